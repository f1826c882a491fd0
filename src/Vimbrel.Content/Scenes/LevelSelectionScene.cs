/*
 * Builds the screen on which a level is chosen, with a tile for each arcade level in rows of five.
 * The tiles go to a LevelSelection in level order, together with the back button that
 * MenuScene.Step hands out.
 */
using Vimbrel.Content.Levels;
using Vimbrel.Content.Screens;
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
        // Level numbers run on past the table, so the unlocked count is capped to keep the gold
        // tile on the last level.
        int newest = Math.Min(GameManager.Instance.UnlockedLevelCount, ArcadeLevels.All.Count);
        var selection = new LevelSelection
        {
            buttons = [.. ArcadeLevels.All.Select((level, index) => Level(level, index + 1, newest))],
        };
        var grid = Grid(5, [.. selection.buttons]).Spaced(24).At(Alignment.Center, y: -36);
        MenuScene.Step("Choose a level", out selection.backButton, grid).With(selection);
    }

    private static Button Level(LevelDesign level, int number, int newest)
    {
        var chart = Shape(CourseChart.Of(level.Course), Color.White).Sized(CourseChart.Width, CourseChart.Height);
        // Levels beyond the newest get a padlock over their chart.
        if (number > newest)
        {
            chart.Holding(Shape(Shapes.Circle, Palette.Ink).Sized(56, 56).Holding(Picture("lock", 32)));
        }

        var content = Column(
            chart.Holding(Title($"{number}", 36).At(Alignment.TopLeft, x: 10)),
            Heading(level.Name, 22),
            Row(Picture("coin", 24), Heading($"{level.Reward}", 20)).Spaced(6));
        var color = number == newest ? Palette.Gold : Palette.Paper;
        var button = Tile($"Level {number}", null, color, content.Spaced(6).Padded(12), radius: 24);
        // Starts out off for every tile, locked or not, and leaves it to LevelSelection to allow
        // presses.
        button.Interactable = false;
        return button;
    }
}
