using Vimbrel.Content.Levels;
using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Selection;
using Vimbrel.Game.Match;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Scenes;

internal static class LevelSelectionScene
{
    public static void Build()
    {
        MenuScene.Surroundings();
        var selection = new LevelSelection { buttons = [.. Enumerable.Range(1, ArcadeLevels.All.Count).Select(Level)] };
        var newest = selection.buttons[Math.Clamp(GameManager.Instance.UnlockedLevelCount, 1, selection.buttons.Count) - 1];
        newest.Image.Color = Palette.Gold;
        var card = Card(Grid(5, [.. selection.buttons])).At(Alignment.Center, y: -24);
        MenuScene.Step("Choose a level", out selection.backButton, card).With(selection);
    }

    private static Button Level(int number)
    {
        bool isOpen = number <= GameManager.Instance.UnlockedLevelCount;
        var content = Column(Heading($"{number}", 56), Picture(isOpen ? "hoop" : "lock", 36).Tinted(Palette.Ink));
        var button = Tile($"Level {number}", null, Color.Lerp(Color.White, Palette.Success, 0.5f), content.Spaced(0));
        button.Interactable = false;
        return button.Sized(168, 168);
    }
}
