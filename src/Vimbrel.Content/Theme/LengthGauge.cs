using System.Globalization;

namespace Vimbrel.Content.Theme;

/// <summary>
/// Counts what has been typed into a field against its limit, and turns the count and the field's frame red once the
/// field takes no more, so that the player sees why the keys have stopped working.
/// </summary>
internal sealed class LengthGauge(TextField field, Label count, Image frame) : Behaviour
{
    private string? counted;

    protected override void OnEnable()
    {
        field.StateChanged += Show;
        Show();
    }

    protected override void OnDisable() => field.StateChanged -= Show;

    protected override void OnLateUpdate()
    {
        if (!ReferenceEquals(counted, field.Text))
        {
            Show();
        }
    }

    private void Show()
    {
        counted = field.Text;
        int length = new StringInfo(counted).LengthInTextElements;
        bool isFull = length >= field.CharacterLimit || counted.Length >= field.LengthLimit;
        count.Text = $"{length}/{field.CharacterLimit}";
        count.Color = isFull ? Palette.Danger : Palette.SoftInk;
        frame.Color = isFull ? Palette.Danger : field.IsSelected ? Palette.Blue : Palette.SoftInk;
    }
}
