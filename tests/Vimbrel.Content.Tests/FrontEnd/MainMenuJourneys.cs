/*
 * Works the main menu and its windows by mouse and by keys and checks what the player sees and
 * what is kept. Each test starts its own game, finds controls by the text or name on them, and
 * then reads the screen, the clipboard or the PlayerProfile. Choices that should last are read
 * after a relaunch, or after a crash when they have to be on the disk at once. The two private
 * helpers at the end read the settings as the player would notice them, by sound and by lit
 * buttons.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Screens;
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Game.Player;
using Vimbrel.Game.Sound;

namespace Vimbrel.Content.Tests.FrontEnd;

public sealed class MainMenuJourneys
{
    [Theory]
    [InlineData("Profile", "Change avatar", true)]
    [InlineData("Settings", "Tilt Off", true)]
    [InlineData("Shop", "Ace Bundle", true)]
    [InlineData("More coins", "250 Coins", true)]
    [InlineData("More gems", "50 Gems", true)]
    [InlineData("Mail", "Close", true)]
    [InlineData("Wheel", "Get a spin", false)]
    [InlineData("Daily", "Claim", false)]
    public void EveryWindowOpensAndClosesByKeysAndBlocksTheMenu(string button, string inside, bool isOnTheStack)
    {
        using var game = TestGame.AtMainMenu();
        var turntable = SceneObject.FindAny<DisplayTurnTable>()!.SceneObject;

        game.Choose(button);
        Assert.True(game.CanClick(inside));
        Assert.False(game.CanClick("Play"));
        // A window on the stack hides the turntable with the aircraft; the wheel and the daily
        // reward open over it and leave it turning.
        Assert.Equal(isOnTheStack, !turntable.IsActive);
        game.Choose("Close");
        Assert.True(game.CanClick("Play"));

        // Return with nothing chosen first: it reopens the same window only if closing gave the
        // focus back to the button that opened it.
        game.Press(Key.Return);
        Assert.True(game.CanClick(inside));
        game.Press(Key.Escape);
        Assert.True(game.CanClick("Play") && turntable.IsActive);
    }

    [Fact]
    public void ANewNameIsKeptAsTypedAndABlankOrUnfinishedOneIsNot()
    {
        const string name = "<b>Wwwwwwwwwwww</b>";
        using var game = TestGame.AtMainMenu();
        var card = game.Control("Profile").RectTransform;
        var size = card.Size;

        game.Click("Profile");
        // The blank name is typed second, so that it would replace the good one if it were
        // accepted.
        foreach (string typed in (string[])[name, "   "])
        {
            game.Click("Rename");
            game.Type(typed);
            game.Click("Save name");
        }

        game.Click("Rename");
        game.Type("Unfinished");
        game.Click("Close");
        // Neither the wide letters nor the tags may stretch the card.
        Assert.Equal(size, card.Size);
        game.Click("Profile");
        game.Click("Copy name");
        // The copy must hold the tags as typed, not the text they would format.
        Assert.Equal(name, game.Clipboard);

        game.RelaunchToMainMenu();
        Assert.Contains(name, game.Texts);
    }

    [Fact]
    public void AFullNameBoxSaysSoAndTheNameIsSavedWithoutBlanksAtItsEnds()
    {
        using var game = TestGame.AtMainMenu();
        game.Click("Profile");
        game.Click("Rename");
        // The leading blank counts: 1 + 7 + 1 + 7 + 1 + 2 makes 19 characters.
        game.Type(" Captain Skylark th");
        Assert.Equal(Palette.SoftInk, Count("19/20").Color);

        // The e fills the twentieth place and the rest is dropped. Saving then takes off the blank
        // at the front, which leaves "Captain Skylark the".
        game.Type("e Brave");
        Assert.Equal(Palette.Danger, Count("20/20").Color);
        Assert.False(game.Shows("Brave"));
        game.Click("Save name");

        game.RelaunchToMainMenu();
        Assert.Equal("Captain Skylark the", PlayerProfile.Instance.PlayerName);
        Assert.Contains("Captain Skylark the", game.Texts);

        // Fails when no enabled label shows the text, and also when two do.
        Label Count(string text) => Assert.Single(
            SceneObject.FindAll<Label>(), label => label is { Enabled: true, Text: var shown } && shown == text);
    }

    [Fact]
    public void MarksTypedOneByOneJoinTheirLettersUpToTheLastAndTheNameStaysShortEnoughToKeep()
    {
        // Twenty letters to the reader but 40 chars in the string, so a limit that counted chars
        // would cut the name in half.
        string accented = string.Concat(Enumerable.Repeat("e\u0301", 20));
        using var game = TestGame.AtMainMenu();
        game.Click("Profile");
        game.Click("Rename");
        // The last letter is one too many, and its mark goes with it.
        for (int i = 0; i < 21; i++)
        {
            game.Type("e");
            // The mark arrives as an input of its own, after its letter. The twentieth mark comes
            // when the box is already full and must still join the letter before it.
            game.Type("\u0301");
        }

        game.Click("Save name");
        Assert.Equal(accented, PlayerProfile.Instance.PlayerName);

        game.Click("Rename");
        game.Press(Key.End);
        // More marks on the last letter add no letters, so the limit of twenty does not stop them.
        // With 40 chars there already, this many marks overrun the longest name that can be
        // stored, and the name must be cut to exactly that length.
        for (int i = 0; i < PlayerProfile.LongestStoredName; i++)
        {
            game.Type("\u0300");
        }

        game.Click("Save name");
        game.RelaunchToMainMenu();
        // Ordinal compares char by char. A comparison by culture could take the last letter with
        // its further marks for a different one.
        Assert.StartsWith(accented, PlayerProfile.Instance.PlayerName, StringComparison.Ordinal);
        Assert.Equal(PlayerProfile.LongestStoredName, PlayerProfile.Instance.PlayerName.Length);
    }

    [Fact]
    public void MusicOffAndTiltOnLastAndCanBeUndoneInsideAMatch()
    {
        using var game = TestGame.AtMainMenu();
        game.Click("Settings");
        game.Click("Music Off");
        game.Click("Tilt On");
        game.Click("Calibrate now");
        Assert.False(IsMusicAudible());
        game.Click("Close");

        game.RelaunchToMainMenu();
        game.StartArcadeLevel(1);
        game.StepSeconds(1);
        game.Click("Pause");
        game.Click("Settings");
        // Read inside the match, after a relaunch, so the switches must show what was saved and
        // not their defaults.
        Assert.Equal(["Music Off", "Sound On", "Tilt On"], LitSwitches());
        Assert.False(IsMusicAudible());

        game.Click("Music On");
        game.Click("Sound Off");
        game.Click("Tilt Off");
        // Escape must close the settings and no more: the pause menu has to be there with its
        // Resume.
        game.Press(Key.Escape);
        Assert.True(game.CanClick("Resume") && IsMusicAudible());
        Assert.Equal((0f, false), (PlayerProfile.Instance.SoundVolume, PlayerProfile.Instance.IsTiltControlOn));
        game.Click("Settings");
        Assert.Equal(["Music On", "Sound Off", "Tilt Off"], LitSwitches());
    }

    [Fact]
    public void ShareAndRateSaySoWhenTheyCannotWork()
    {
        using var game = TestGame.AtMainMenu();

        game.Click("Rate");
        Assert.Equal(["market://details?id=com.fandaro.vimbrel"], game.OpenedAddresses);
        Assert.False(game.Shows("no store"));
        // Addresses are refused from here on, and the same button must now say so instead of doing
        // nothing.
        game.CanOpenAddresses = false;
        game.Click("Rate");
        Assert.True(game.Shows("no store"));

        game.Click("Share");
        Assert.True(game.Shows("cannot share"));
    }

    /// <summary>What the player chooses reaches the disk as it is chosen: a crash right after it keeps it.</summary>
    [Theory]
    [InlineData("name")]
    [InlineData("sound")]
    [InlineData("music")]
    [InlineData("avatar")]
    public void WhatThePlayerChoosesOutlivesACrash(string choice)
    {
        using var game = TestGame.AtMainMenu();
        switch (choice)
        {
            case "name":
                game.Click("Profile");
                game.Click("Rename");
                game.Type("Skylark");
                game.Click("Save name");
                break;
            case "sound" or "music":
                game.Click("Settings");
                game.Click(choice == "sound" ? "Sound Off" : "Music Off");
                break;
            case "avatar":
                // The digits after the bar make cell 0 the selected one and cell 1 owned, so the
                // Select clicked below belongs to cell 1 and the avatar expected is 1.
                Preferences.SetString("Avatars", "AwEBAQEBAQEBAQE=|3211111111");
                game.Click("Shop");
                game.Click("Avatars");
                game.Click("Select");
                break;
        }

        // The window is still open, so nothing that is saved on closing it can help.
        game.Crash("MainMenu");
        var profile = PlayerProfile.Instance;
        object kept = choice switch
        {
            "name" => profile.PlayerName,
            "sound" => profile.SoundVolume,
            "music" => profile.MusicVolume,
            _ => profile.CurrentPlayerAvatar,
        };
        // The cast makes object the type of the whole switch, so 1 stays an int and 0f a float,
        // and each is compared with a value of its own type.
        Assert.Equal(choice switch { "name" => "Skylark", "avatar" => 1, _ => (object)0f }, kept);
    }

    /// <summary>
    /// Asks the sound manager for the track's volume and not the profile for the setting, so a
    /// switch that changes no more than the saved value fails.
    /// </summary>
    private static bool IsMusicAudible() =>
        SoundManager.Instance.GetTrackVolume(SoundManager.SoundManagerTracks.Music, mutedVolume: false) > 0.5f;

    /// <summary>
    /// Gives the name of the white button in each group. Single throws if a group has none lit, or
    /// two.
    /// </summary>
    private static IEnumerable<string> LitSwitches() => SceneObject.FindAll<RadioButtonGroup>()
        .Select(group => group.buttons.Single(button => button.Image.Color == Color.White).Name);
}
