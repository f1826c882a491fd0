/*
 * Plays whole royale matches, or stretches of them, through the keys, clicks and host events that
 * a player would cause, then checks what is on screen, in the scene and on disk. The tests are
 * independent: each launches its own game, starts the royale scene, steps time forward and
 * asserts. They cover the result of a match, the scoreboard's layout, the stillness of a paused
 * picture, the arrow back to the coins and the rivals' flying.
 */
using System.Text.RegularExpressions;
using Vimbrel.Content.World;
using Vimbrel.Game.Match;
using Vimbrel.Game.Match.Coins;
using Vimbrel.Game.Match.Fliers;
using Vimbrel.Game.Match.Royale;
using Vimbrel.Services.Radar;
using Vimbrel.Game.Player;

namespace Vimbrel.Content.Tests.Match;

public sealed class RoyaleJourneys
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void ChasingCoinsWinsAndIdlingLoses(int aircraft, bool chases)
    {
        using var game = TestGame.Launch();
        game.StartMatch(GameManager.RoyaleScene, aircraft);
        if (chases)
        {
            game.ChaseCoins();
        }

        // The match counts down from 90, as the check after Retry shows, so 91 leaves one second
        // over.
        game.StepUntil(() => game.ShowsDialog, withinSeconds: 91);

        // Rows stand in order of rank, and sibling indexes start at 0: index 0 is place 1.
        int place = SceneObject.FindAny<Scoreboard>()!.playerScoreItem!.Transform.SiblingIndex + 1;
        Assert.Equal(chases, place == 1);
        Assert.True(game.Shows(chases ? "You rule the sky!" : "Outflown"));
        // The anchors make the whole label match, so place 1 is not found inside "11th".
        Assert.Contains(game.Texts, text => Regex.IsMatch(text, $"^{place}(st|nd|rd|th)$"));
        Assert.Equal(1, Clock.Scale);
        Assert.False(game.CanClick("Pause"));
        Assert.True(game.CanClick("Main menu"));

        game.Choose("Retry");
        // Read before the new match takes its first step: the sum in the pocket then must equal
        // the one on disk.
        int collected = Pocket.OfMatch.GetCurrency(Economy.Currency.Coin);
        game.Step();
        Assert.True(game.Shows("90") && !game.ShowsDialog);
        Assert.Equal($"{collected}", game.OnDisk("Economy_Coin"));
    }

    /// <summary>
    /// Drawn width decides the cut: a name of wide letters overflows its label, while the 19 mixed
    /// characters of the second name fit.
    /// </summary>
    [Theory]
    [InlineData("Wwwwwwwwwwwwwwwwwwww", true)]
    [InlineData("Captain Skylark the", false)]
    [InlineData("Ann", false)]
    public void TheScoreboardKeepsOneSizeOfTypeAndCutsALongNameInItsOwnRow(string player, bool isCut)
    {
        using var game = TestGame.AtMainMenu();
        PlayerProfile.Instance.SetPlayerName(player);
        game.StartMatch(GameManager.RoyaleScene);
        game.StepSeconds(4.5f);

        // The rivals' names tell the name labels from the other labels on the board, such as the
        // coins.
        var rivals = SceneObject.FindAll<AIControl>().Select(rival => rival.coinDetector.aiName).ToList();
        var labels = SceneObject.FindAny<Scoreboard>()!.FindAllInChildren<Label>().Where(label => label.Enabled)
            .ToList();
        var names = labels.Where(label => rivals.Contains(label.Text) || label.Text == player).ToList();
        Assert.Equal(rivals.Count + 1, names.Count);
        Assert.All(names, name => Assert.Equal(15, name.FontSize));
        // For a rival the expected value is false, so its name must fit; the player's must
        // overflow exactly when isCut is true.
        Assert.All(names, name => Assert.Equal(name.Text == player && isCut, name.NaturalWidth > Width(name)));
        var own = names.Single(name => name.Text == player);
        Assert.Equal(TextOverflow.Ellipsis, own.Overflow);
        // Within a row the coin label is the sibling right after the name.
        var coins = (RectTransform)own.Transform.Parent!.Children[own.Transform.SiblingIndex + 1];
        Assert.True(own.RectTransform.ScreenRect.Max.X <= coins.ScreenRect.X, "The name runs into the coins.");

        static float Width(Label label) => label.RectTransform.Size.X;
    }

    /// <remarks>
    /// With each of these names on the board, the size that the names share used to change in its last digits from
    /// frame to frame, and so did the picture, which was then drawn again and again.
    /// </remarks>
    [Theory]
    [InlineData("Captain Skylark", false)]
    [InlineData("Captain Skylark", true)]
    [InlineData("Oberon Thunderclap", true)]
    public void APausedMatchShowsOneStillPictureAlsoAfterAResizeAnAppOpenAdAndALossOfFocus(
        string player, bool leavesFirst)
    {
        using var game = TestGame.AtMainMenu();
        PlayerProfile.Instance.SetPlayerName(player);
        game.StartMatch(GameManager.RoyaleScene);
        game.StepSeconds(4);
        if (leavesFirst)
        {
            // Restoring the minimised window brings up an ad. Focus goes and returns while it
            // shows, and the pause begins once it has closed.
            game.Resize(1920, 1080);
            game.Send(HostEventKind.Minimised);
            game.Send(HostEventKind.Restored);
            Assert.True(game.IsAdShowing);
            game.Send(HostEventKind.FocusLost);
            game.StepSeconds(1);
            game.Send(HostEventKind.FocusGained);
            game.StepUntil(() => !game.IsAdShowing);
        }

        game.Press(Key.Escape);
        Assert.True(game.Shows("Paused"));

        // The pause panel springs open, and the ad's curtain clears.
        game.StepSeconds(1);
        // Remembered once, before the loop, so each of the 60 frames is held against the same
        // picture.
        var shown = new ShownPicture();
        shown.Remember(game.Runtime.Draw());
        for (int frame = 1; frame <= 60; frame++)
        {
            game.Step();
            Assert.True(shown.Matches(game.Runtime.Draw()), $"The picture changed in frame {frame} of the pause.");
        }
    }

    [Fact]
    public void AnArrowLeadsBackOnlyWhenThePlayerHasLeftTheCoins()
    {
        using var game = TestGame.Launch();
        game.StartMatch(GameManager.RoyaleScene);
        // The lookup includes inactive objects, so it does not depend on the radar being active at
        // the start.
        var arrow = SceneObject.FindAny<RadarSystem>(includeInactive: true)!.Arrow.SceneObject;
        game.StepSeconds(6);
        Assert.False(arrow.IsActive);

        // No key is held, so the aircraft leaves the coins by itself, between 6 and 12 seconds
        // into the match.
        game.StepUntil(() => arrow.IsActive, withinSeconds: 6);
        game.ChaseCoins(until: () => !arrow.IsActive);
        // An open dialog would mean that the match had ended, and the arrow might have gone for
        // that reason instead.
        Assert.False(game.ShowsDialog);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void RivalsWaitTenSecondsThenKeepFindingCoinsClearOfTheLand(int framesPerSecond)
    {
        using var game = TestGame.Launch();
        game.FrameSeconds = 1f / framesPerSecond;
        game.StartMatch(GameManager.RoyaleScene);
        var rivals = SceneObject.FindAll<AIControl>();
        // Just short of ten seconds: at 10 frames a second that leaves two frames before the
        // rivals may move.
        game.StepSeconds(9.8f);
        Assert.All(rivals, rival => Assert.Equal(Vector3.Zero, rival.Transform.LocalPosition));

        // Maps each coin to the time it was first seen as a target. TryAdd keeps that first time,
        // so a coin still pursued 12 seconds later fails the test.
        var chased = new Dictionary<Transform, float>();
        game.StepSeconds(0.5f);
        while (!game.ShowsDialog)
        {
            game.Step();
            foreach (var rival in rivals.Where(rival => rival.target.IsAlive()))
            {
                chased.TryAdd(rival.target!, Clock.Time);
                Assert.True(Clock.Time - chased[rival.target!] < 12, "A rival is circling its coin.");
                Assert.True(Airspace.Clearance(rival.Transform.Position) > 15);
            }
        }

        var coins = new List<SceneObject>();
        SceneObject.FindTagged(Tags.Coin, coins);
        // The dictionary holds one entry per coin, however many frames it was chased for, so its
        // count is the number of different targets.
        Assert.True(chased.Count > 60 && coins.Count > 30, $"{chased.Count} coins chased, {coins.Count} left.");
    }
}
