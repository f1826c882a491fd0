namespace Vimbrel.Game.Match.Royale;

/// <summary>A row of the scoreboard.</summary>
public sealed class ScoreItem : Behaviour
{
    public int sortScore;

    private string? shownName;

    /// <summary>Writes the row's first label. The same name and count as before allocate nothing.</summary>
    public void Show(string name, int coins)
    {
        if (name == shownName && coins == sortScore)
        {
            return;
        }

        (shownName, sortScore) = (name, coins);
        var label = FindInChildren<Label>()!;
        label.IsRichText = false;
        label.Text = $"{name} Coins :   {coins}";
    }
}
