/*
 * Takes the game through its screens with extreme numbers and odd names in its saved data, to show
 * that they still open and respond. Write puts the two data files in place before the game starts;
 * Visit then clicks through one screen at a time and returns to the main menu. Two relaunches go
 * on to the level list and to a flown course.
 */
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Game.Match;
using static Vimbrel.Game.FrontEnd.Widgets.ElementView;

namespace Vimbrel.Content.Tests.Abuse;

public sealed class HandEditedDataTests
{
    [Theory]
    [InlineData("0", "\"\"", "AwEBAQ==|111")]
    [InlineData("-5", "\" \\n \"", "AwEBAQEBAQEBAQE=|3333333333")]
    [InlineData("-2147483648", "\"<size=900>\\n\\n\\nW\"", "AwEBAQ==|222")]
    [InlineData("2147483647", "\"LONG\"", "AwEBAQEBAQEBAQEBAQE=|2111111111333")]
    public void EveryScreenWorksWhateverTheNumbers(string number, string name, string avatars)
    {
        using var game = new TestGame { FrameSeconds = 1 / 30f };
        Write(game, "preferences.json", number, $"\"Avatars\": \"{avatars}\"",
            "CurrentLevel", "UnlockedLevelCount", "AvailableNumberofSpin",
            "DailyRewards_Claims", "DailyRewards_LastDay");
        // The name comes as a JSON literal with its own quotes and escapes. LONG is swapped for
        // 100,000 letters, which keeps the case short.
        Write(game, "gameData.json", number, $"\"PlayerName\": {name.Replace("LONG", new string('W', 100_000))}",
            "Economy_Coin", "Economy_Gem", "PlayerXP", "PlayerLevel", "CurrentPlayerAvatar",
            "SoundVolume", "MusicVolume");

        game.Start("MainMenu");
        game.Forgive("balance of");
        // The empty, blank, marked-up and overlong names must all give way to this one.
        Assert.Equal("Player090", SceneObject.FindAny<PlayerLevelBar>()!.playerNameText.Text);
        Visit(game, "Profile", "Rename", "Save name");
        Visit(game, "Settings");
        Visit(game, "Daily", "Claim");
        Visit(game, "More gems", "50 Gems", "Buy");
        // Cleared so that the coin message looked for below cannot be left over from an earlier
        // visit.
        game.ClearLog();
        Visit(game, "Wheel", "Get a spin", "Spin");
        Assert.Contains(game.Messages, message => message.Contains("Add Currency Coin"));
        game.Click("Shop");
        game.Click("Avatars");
        Assert.Single(SceneObject.FindAll<ElementView>(), cell => cell.elementState == ElementState.Selected);
        game.Forgive("leaves nothing to select");
        game.Forgive("selects nothing");

        game.Relaunch("LevelSelection");
        Assert.True(game.Control("Level 1").Interactable);

        game.Relaunch(GameManager.ArcadeScene);
        game.FlyCourse();
        game.Click("Next");
        game.StepSeconds(1);
        Assert.Equal("Gameplay_Arcade/HUD", game.Place);
    }

    /// <summary>
    /// Gives all the keys the same number, unquoted, and adds rest as it stands. A comma follows
    /// the last number, so rest must hold at least one property.
    /// </summary>
    private static void Write(TestGame game, string file, string number, string rest, params string[] keys) =>
        File.WriteAllText(
            Path.Combine(game.DataFolder, file),
            $"{{{string.Concat(keys.Select(key => $"\"{key}\": {number}, "))}{rest}}}");

    private static void Visit(TestGame game, params string[] controls)
    {
        foreach (string control in controls)
        {
            game.Click(control);
            game.StepSeconds(0.5f);
            game.StepUntil(() => !game.IsAdShowing);
            game.Step();
            game.Runtime.Draw();
        }

        game.LeaveForMainMenu(byKeys: false);
    }
}
