namespace Vimbrel.Content.Screens.Match;

/// <summary>Writes its object's label at the moment when it is shown, and leaves it so.</summary>
public sealed class ResultText(Func<string> text) : Behaviour
{
    protected override void OnEnable() => Get<Label>().Text = text();
}
