namespace Vimbrel.Content.Screens.Match;

/// <summary>Keeps its object's label in step with a value, and makes a new text only when that has changed.</summary>
public sealed class LiveText<T>(Func<T> read, Func<T, string> format) : Behaviour
{
    private T shown = default!;

    protected override void OnEnable() => Show(read());

    protected override void OnLateUpdate()
    {
        var value = read();
        if (!EqualityComparer<T>.Default.Equals(value, shown))
        {
            Show(value);
        }
    }

    private void Show(T value) => Get<Label>().Text = format(shown = value);
}
