/*
 * Checks the player's profile: choices that are announced and saved at once, experience that turns
 * into levels, saved values out of range, and avatar prices. The tests start the game with or
 * without a prepared save and act on the profile. They then read the file through OnDisk, or
 * relaunch to see what a new run makes of it.
 */
using Vimbrel.Game.Player;

namespace Vimbrel.Game.Tests.Player;

public class ProfileTests : PlayerTest
{
    /// <summary>
    /// Looked up at each use, because the profile of a new run is a different object from the one
    /// before a relaunch.
    /// </summary>
    private static PlayerProfile Profile => PlayerProfile.Instance;

    [Fact]
    public void ChoicesAreAnnouncedAndStoredAtOnce()
    {
        Host.Start();
        Assert.Equal(("Player090", 0, 1f, 1f, false), Choices());

        List<object> heard = [];
        Profile.OnPlayerNameUpdated += heard.Add;
        // The lambda boxes the index; heard.Add itself cannot be used here, as delegate variance
        // does not cover value types.
        Profile.OnAvatarUpdated += index => heard.Add(index);
        Profile.SetPlayerName("Ada");
        Assert.Equal("Ada", OnDisk("PlayerName"));
        Profile.SetAvatarIndex(9);
        Assert.Equal("9", OnDisk("CurrentPlayerAvatar"));
        (Profile.SoundVolume, Profile.MusicVolume) = (0, 0.5f);
        Assert.Equal(["Ada", 9], heard);
        Assert.Equal(("0", "0.5"), (OnDisk("SoundVolume"), OnDisk("MusicVolume")));

        Profile.IsTiltControlOn = true;
        Assert.Equal("true", OnDisk("IsTiltControlOn"));
        Host.Relaunch();
        Assert.Equal(("Ada", 9, 0f, 0.5f, true), Choices());

        static (string, int, float, float, bool) Choices() => (
            Profile.PlayerName, Profile.CurrentPlayerAvatar, Profile.SoundVolume, Profile.MusicVolume,
            Profile.IsTiltControlOn);
    }

    /// <summary>
    /// A new player has 1 point, so a gain of 98 stays just below the 100 of level 1 and 99 reaches
    /// it. 50 + 455 = 505 pays 100 and then 400, which leaves 5 at level 3. OnXpUpdated gives the
    /// sum before levels are taken off.
    /// </summary>
    [Theory]
    [InlineData("{}", 98, "xp 99", 1, 99)]
    [InlineData("{}", 99, "xp 100|Level Up! New Level: 2|level 2", 2, 0)]
    [InlineData(
        """{ "PlayerXP": 50 }""", 455, "xp 505|Level Up! New Level: 2|level 2|Level Up! New Level: 3|level 3", 3, 5)]
    public void ExperienceCountsWithinTheLevel(string saved, float gain, string events, int level, float xp)
    {
        StartWith(saved);
        // The handlers write to the log, so their order can be compared with the game's own level
        // message.
        Profile.OnXpUpdated += total => Log.Info($"xp {total}");
        Profile.OnLevelUp += reached => Log.Info($"level {reached}");
        Host.ClearLog();
        Profile.GainXP(gain);
        Assert.Equal(events.Split('|'), Host.Messages);

        Host.Relaunch();
        Assert.Equal((level, xp), (Profile.PlayerLevel, Profile.PlayerXP));
    }

    [Theory]
    [InlineData("""{ "CurrentPlayerAvatar": 10, "PlayerLevel": 0, "PlayerXP": -500 }""")]
    [InlineData("""{ "CurrentPlayerAvatar": -1, "PlayerLevel": 2147483647, "PlayerXP": 1e30 }""")]
    [InlineData("""{ "PlayerLevel": -2147483648, "PlayerXP": 1e30 }""")]
    public void SavedValuesOutOfRangeStillGiveAUsableProfile(string saved)
    {
        StartWith(saved);
        // The gain has to come to an end even from 1e30 points or from the highest possible level.
        Profile.GainXP(50);

        // There are ten avatars, 0 to 9, so both 10 and -1 fall back to the first.
        Assert.Equal(0, Profile.CurrentPlayerAvatar);
        Assert.InRange(Profile.PlayerLevel, 1, 999);
        Assert.InRange(Profile.PlayerXP / Profile.GetRequiredXP(Profile.PlayerLevel), 0, 1);
    }

    [Fact]
    public void AvatarPricesRiseInWholeTensAndALoneAvatarIsTheCheapest()
    {
        Host.Start();
        Assert.Equal([10, 20, 30, 40, 50, 60, 70, 80, 90, 100], Enumerable.Range(0, 10).Select(Profile.GetAvatarPrice));

        // With one avatar left there is no range to spread prices over, and the lowest price
        // applies.
        Profile.playerDefaultData.avatarSprites.RemoveRange(1, 9);
        Assert.Equal(10, Profile.GetAvatarPrice(0));
    }
}
