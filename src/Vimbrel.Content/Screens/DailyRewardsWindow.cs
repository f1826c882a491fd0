/*
 * Builds the week of daily rewards and wires it to its DailyRewardsPanel. Build has Day make a
 * cell for each entry of Week and register it in rewards.days. When Claimed is raised, the
 * reward's pop-up plays and the unsaved note is told of the gain. The panel behaviour sits on an
 * outer group, while its panel field holds the window inside.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Prizes;
using Vimbrel.Game.Match;
using Vimbrel.Game.Player;
using Vimbrel.Services.DailyRewards;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

internal static class DailyRewardsWindow
{
    /// <summary>
    /// The order here is the order of the days.
    /// </summary>
    private static readonly (DailyReward Reward, string Picture)[] Week =
    [
        (new("Coins", 25), "coins-1"),
        (new("Gems", 5), "gems-1"),
        (new("Coins", 50), "coins-2"),
        (new("Gems", 10), "gems-2"),
        (new("Coins", 100), "coins-3"),
        (new("Coins", 200), "coins-5"),
        (new("Gems", 30), "gems-5"),
    ];

    public static DailyRewardsPanel Build()
    {
        var rewards = new DailyRewardsPanel();
        var notSaved = new UnsavedNote(
            Warning().As(out var warning), reason => $"This reward is not saved: {reason}.", waitsForGain: true);
        rewards.Claimed += day => Announce(rewards.GetReward(day));
        rewards.Claimed += _ => notSaved.Gained();
        var window = Window("Daily rewards", "daily", rewards.Hide,
            Row([.. Week.Select(day => Day(rewards, day.Reward, day.Picture))]).Spaced(12).Padded(new Insets(0, 8)),
            Column(Body("").As(out rewards.statusText), warning).Spaced(4),
            Row(PrimaryButton("Claim", rewards.Claim).Wide(320).As(out rewards.claimButton)));
        return Group("Daily rewards", window.With(notSaved).AsObject(out rewards.panel))
            .With(new IntegrationDailyRewards(rewards)).SceneObject.Add(rewards);
    }

    private static StackLayout Day(DailyRewardsPanel rewards, DailyReward reward, string picture)
    {
        var due = Shape(Shapes.Rounded(20), Color.Lerp(Color.White, Palette.Gold, 0.35f)).Filling(-4)
            .Holding(Shape(Shapes.Frame(20, 5), Palette.Gold).Filling());
        var claimed = Shape(Shapes.Rounded(16), Palette.Well with { A = 0.6f }).Filling()
            .Holding(Tick(56).At(Alignment.Center, y: 8));
        // Must come before the heading below, which takes the day's number from the count: the
        // first cell makes it 1.
        rewards.days.Add(new DayCell(reward, due.SceneObject, claimed.SceneObject));
        // The gold frame comes first and the claimed cover last, so that they lie behind and over
        // the rest.
        return Column(
                due,
                Heading($"Day {rewards.days.Count}", 20),
                Picture(picture, 88),
                Column(Heading($"{reward.Amount}", 28), Caption(reward.Unit)).Spaced(-4),
                claimed)
            .Spaced(8).Padded(new Insets(8, 16)).On(Palette.Well);
    }

    private static void Announce(DailyReward reward)
    {
        var popUps = RewardAnimationManager.Instance;
        // Any unit other than exactly "Gems" plays the coin animation.
        Action<int> play = reward.Unit == "Gems" ? popUps.PlayGemAnimation : popUps.PlayCoinAnimation;
        play(reward.Amount);
    }
}
