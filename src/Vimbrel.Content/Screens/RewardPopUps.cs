/*
 * Builds four hidden pop-ups, for coins, gems, XP and time, and gives their labels and objects to
 * one RewardAnimationManager. The first three stack in a column; the time has a fixed place of its
 * own, so it does not shift when they appear.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Game.Match;
using static Vimbrel.Content.Theme.Ui;
using Layers = Vimbrel.Content.Theme.Layers;

namespace Vimbrel.Content.Screens;

/// <summary>The pop-ups that announce a reward, at the top of the screen and over every dialog.</summary>
public static class RewardPopUps
{
    /// <summary>
    /// Leaves room at the top for the match's clock, which is 68 tall.
    /// </summary>
    private const float BelowCountdown = 104;

    public static RewardAnimationManager Add()
    {
        var rewards = new RewardAnimationManager();
        Canvas(
            "Rewards",
            Layers.Messages + 1,
            Column(
                PopUp("coin", 26, Palette.Paper, out rewards.coinText).AsObject(out rewards.coinAnimation),
                PopUp("gem", 26, Palette.Paper, out rewards.gemText).AsObject(out rewards.gemAnimation),
                PopUp("xp", 26, Palette.Paper, out rewards.xpText).AsObject(out rewards.xpAnimation))
                .Spaced(8).At(Alignment.Top, y: Margin),
            PopUp("stopwatch", 22, Palette.Success, out rewards.timeText).AsObject(out rewards.timeAnimation)
                .At(Alignment.Top, y: BelowCountdown))
            .With(rewards);
        return rewards;
    }

    /// <summary>
    /// The icon and the corners scale with the text: size 26 gives an icon of 44.2 and a radius of
    /// 26.
    /// </summary>
    private static StackLayout PopUp(string icon, float size, Color color, out Label text) =>
        Row(Picture(icon, size * 1.7f), Heading("", size).As(out text))
            .Spaced(12).Padded(new Insets(16, 8, 24, 8)).On(color, radius: size)
            .With(new PopIn { startScale = 0.4f }).Hidden();
}
