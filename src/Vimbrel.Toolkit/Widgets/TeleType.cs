/*
 * Raises the label's visible character count from zero to full in a routine begun at start, then
 * stops or begins again, as onlyOnce tells.
 */
namespace Vimbrel.Toolkit.Widgets;

/// <summary>Reveals the label on its object a character at a time, again and again.</summary>
public sealed class TeleType : Behaviour
{
    private const float SecondsPerCharacter = 0.05f;
    private const float SecondsHeld = 1;

    public bool onlyOnce;

    private Label _textLabel = null!;

    protected override void OnStart() => StartRoutine(Reveal());

    private IEnumerator<Wait> Reveal()
    {
        _textLabel = Get<Label>();
        _textLabel.VisibleCharacters = 0;
        yield return Wait.Frame;

        int total = _textLabel.CharacterCount;
        // The modulus is total + 1, so the full text is a step of its own: three characters give
        // 0, 1, 2, 3, 0. An empty label stays at 0 and still waits.
        for (int visible = 0; ; visible = (visible + 1) % (total + 1))
        {
            _textLabel.VisibleCharacters = visible;
            if (visible == total)
            {
                if (onlyOnce)
                {
                    yield break;
                }

                yield return Wait.Seconds(SecondsHeld);
            }

            yield return Wait.Seconds(SecondsPerCharacter);
        }
    }
}
