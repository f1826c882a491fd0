namespace Vimbrel.Content.Tests;

public sealed partial class TestGame
{
    private static readonly string[] Exits = ["Close", "Skip reward", "Cancel", "Main menu", "Back", "Pause"];

    /// <summary>The scene, and the screen or dialog that is on top in it.</summary>
    public string Place => $"{Scene}/{EventSystem.Current.TopScope?.Name}";

    /// <summary>Takes whatever way out is on offer until the main menu is on top, and fails if it never is.</summary>
    public void LeaveForMainMenu(bool byKeys)
    {
        string start = Place;
        for (int tries = 0; Place != "MainMenu/Main menu"; tries++)
        {
            Assert.True(tries < 60, $"No way out by {(byKeys ? "keys" : "pointer")} of {Place}, coming from {start}.");
            if (!byKeys)
            {
                ClickAnExit();
            }
            else if (CanClick("Main menu"))
            {
                Choose("Main menu");
            }
            else
            {
                Press(Key.Escape);
            }

            StepSeconds(0.5f);
        }
    }

    private void ClickAnExit()
    {
        if (Exits.FirstOrDefault(CanClick) is { } exit)
        {
            Click(exit);
        }
        else if (EventSystem.Current.TopScope?.FindAllInChildren<Button>().ToArray() is [var only])
        {
            Click(only);
        }
    }
}
