using Vimbrel.Game.FrontEnd.Prizes;
using Vimbrel.Services.Saves;

namespace Vimbrel.Content.Tests.Saves;

/// <summary>
/// Each reward and what it costs are saved together, often to two files. A kill can come between any two saves, and
/// at any step of a save of both files, so every state that the disk passes through is launched and weighed.
/// </summary>
public sealed class KillTests
{
    public static TheoryData<string> Rewards => ["avatar", "daily", "wheel", "ad spin"];

    [Theory]
    [MemberData(nameof(Rewards))]
    public void AKillAfterAnySaveNeverLeavesThePlayerWorseOff(string reward)
    {
        int[] before, after;
        List<Dictionary<string, byte[]>> states = [];
        Dictionary<string, byte[]> atOnce;
        using (var game = TestGame.AtMainMenu())
        {
            Prepare(game, reward);
            game.RelaunchToMainMenu();
            before = Holdings(game);
            game.Runtime.Saves.Saved += _ => states.Add(Files(game.DataFolder));

            Earn(game, reward);
            after = Holdings(game);
            atOnce = Files(game.DataFolder);
        }

        Assert.Contains(after.Index(), gain => gain.Item > before[gain.Index]);
        foreach (var state in states)
        {
            using var killed = LaunchFrom(state);
            AssertNeverWorseOff(before, after, Holdings(killed));
        }

        // A kill as soon as the reward shows costs nothing either.
        using var killedAtOnce = LaunchFrom(atOnce);
        Assert.Equal(after, Holdings(killedAtOnce));
    }

    /// <summary>
    /// A kill at any step of a save of both files, once the journal is written or between the renames, is undone at
    /// the next start, and one after both renames, with the journal still there, leaves the save whole: the player
    /// holds what a whole save held, through two starts, and nothing of the save is left behind.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewards))]
    public void AKillAtAnyStepOfASaveOfBothFilesLeavesItWholeOrUndone(string reward)
    {
        List<int[]> whole = [];
        List<Dictionary<string, byte[]>> landed = [];
        List<(string Step, int Whole, Dictionary<string, byte[]> Files)> cut = [];
        List<UnixFileMode> journalModes = [];
        using (var game = TestGame.AtMainMenu())
        {
            Prepare(game, reward);
            game.RelaunchToMainMenu();
            whole.Add(Holdings(game));
            landed.Add(Files(game.DataFolder));
            game.Runtime.Saves.Saved += _ => landed.Add(Files(game.DataFolder));
            game.Runtime.Saves.Stepped += step => cut.Add((step, landed.Count - 1, Files(game.DataFolder)));

            // It holds what both files held, which may be kept from others.
            game.Runtime.Saves.Stepped += _ => journalModes.Add(
                OperatingSystem.IsWindows() ? 0 : File.GetUnixFileMode(Path.Combine(game.DataFolder, "saves.journal")));
            Earn(game, reward);
            game.Runtime.Dispose();
            foreach (var state in landed.Skip(1))
            {
                using var relaunched = LaunchFrom(state);
                whole.Add(Holdings(relaunched));
            }
        }

        Assert.All(journalModes, mode => Assert.True(mode is 0 or (UnixFileMode.UserRead | UnixFileMode.UserWrite)));

        // Spins from an ad are kept in one file alone.
        Assert.Equal(reward != "ad spin", cut.Any(state => state.Step.EndsWith("in place")));
        foreach (var (step, last, files) in cut)
        {
            int kept = step.Split(' ') is [var placed, "of", var all, "in", "place"] && placed == all ? last + 1 : last;
            using var killed = LaunchFrom(files);
            Assert.Equal(Saves(landed[kept]), Saves(Files(killed.DataFolder)));
            Assert.True(whole[kept].SequenceEqual(Holdings(killed)), $"A kill when {step} was not made whole.");
            Assert.DoesNotContain(
                Directory.GetFiles(killed.DataFolder), file => file.EndsWith(".tmp") || file.EndsWith(".journal"));
            killed.RelaunchToMainMenu();
            Assert.True(
                whole[kept].SequenceEqual(Holdings(killed)), $"A kill when {step} came back at the next start.");
        }
    }

    private static TestGame LaunchFrom(Dictionary<string, byte[]> files)
    {
        var game = new TestGame();
        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(game.DataFolder, name), bytes);
        }

        game.Start("MainMenu");
        return game;
    }

    /// <summary>Nothing is below both the state before and after, and what is paid for is had.</summary>
    private static void AssertNeverWorseOff(int[] before, int[] after, int[] left)
    {
        string picture = $"A kill left [{string.Join(", ", left)}] between [{string.Join(", ", before)}] and [{string.Join(", ", after)}]";
        bool hasPaid = left.Index().Any(held => held.Item < before[held.Index]);
        foreach (var (what, held) in left.Index())
        {
            Assert.True(held >= Math.Min(before[what], after[what]), picture);
            Assert.True(!hasPaid || after[what] <= before[what] || held >= after[what], picture);
        }
    }

    private static void Prepare(TestGame game, string reward)
    {
        switch (reward)
        {
            case "avatar":
                game.Click("More gems");
                game.Click("50 Gems");
                game.Hammer("Buy");
                break;
            case "wheel":
                DailySpin.Instance.roulette.IncreaseSpin();
                break;
        }
    }

    private static void Earn(TestGame game, string reward)
    {
        switch (reward)
        {
            case "avatar":
                game.Click("Shop");
                game.Click("Avatars");
                game.Hammer("30");
                break;
            case "daily":
                game.Click("Daily");
                game.Click("Claim");
                break;
            case "wheel":
                game.Click("Wheel");
                game.Click("Spin");
                game.StepUntil(() => game.CanClick("Collect"));
                break;
            case "ad spin":
                game.Click("Wheel");
                game.Click("Get a spin");
                game.WatchAd();
                break;
        }

        game.Step();
    }

    /// <summary>What the two save files hold, byte for byte.</summary>
    private static Dictionary<string, string> Saves(Dictionary<string, byte[]> files) => files
        .Where(file => file.Key.EndsWith(".json")).ToDictionary(file => file.Key, file => Convert.ToHexString(file.Value));

    private static Dictionary<string, byte[]> Files(string folder) =>
        Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    /// <summary>Coins, gems, avatars owned, spins, and a daily reward due, as the game reads them from the disk.</summary>
    private static int[] Holdings(TestGame game)
    {
        var wallet = Game.Player.Economy.Instance;
        int today = DateOnly.FromDateTime(game.Calendar.GetLocalNow().DateTime).DayNumber;
        return
        [
            wallet.GetCurrency(Game.Player.Economy.Currency.Coin),
            wallet.GetCurrency(Game.Player.Economy.Currency.Gem),
            PrefsArrays.GetStringArray("Avatars").Count(state => state is "2" or "3"),
            Preferences.GetInt("AvailableNumberofSpin"),
            Preferences.GetInt("DailyRewards_LastDay") < today ? 1 : 0,
        ];
    }
}
