/*
 * Plays out a coin race in a bare match: who gets a coin, what the magnet pulls, how rivals are
 * named and choose a target, and how the scoreboard ranks them. Coins are tagged colliders that a
 * detector with a body finds by contact. Takings go to Pocket.OfMatch, without a name for the
 * player and under aiName for a rival, and the tests read or fill that pocket directly. Time
 * passes only when the host is stepped.
 */
using Vimbrel.Game.Match;
using Vimbrel.Game.Match.Coins;
using Vimbrel.Game.Match.Fliers;
using Vimbrel.Game.Match.Royale;
using Vimbrel.Game.Player;
using Vimbrel.Services.Radar;
using static Vimbrel.Game.Player.Economy.Currency;

namespace Vimbrel.Game.Tests.Match;

public sealed class CoinRaceTests : MatchTest
{
    private static readonly Template Effect = new("Effect", () => new SceneObject("Effect"));

    [Fact]
    public void ACoinCountsOnceForTheFirstToTouchIt()
    {
        var counter = Make(new CoinHUD { coinText = NewLabel() });
        // Both detectors lie on the first coin in the same frame. The player's was made first and
        // gets it, and the rival must get nothing.
        var (player, rival) = (Detector(isPlayer: true, x: 0), Detector(isPlayer: false, x: 0));
        MakeCoin(x: 0);
        Host.Step();
        Assert.Equal(("1", 0), (counter.coinText.Text, Pocket.OfMatch.GetCurrency(Coin, rival.aiName)));

        Touch(rival.SceneObject, MakeCoin(x: 20));
        Assert.Equal(("1", 1), (counter.coinText.Text, Pocket.OfMatch.GetCurrency(Coin, rival.aiName)));
        Assert.Empty(player.aiName);

        // Two coins have been taken but only one flies to the counter: the player's. It is close
        // after 0.9 seconds and gone by 1.
        var flying = Assert.Single(SceneObject.FindAll<UICoin>());
        Host.StepSeconds(0.9f);
        Assert.True(Vector3.Distance(Ui.GetCoinsTextPosition(), flying.Transform.Position) < 10);
        Host.StepSeconds(0.1f);
        Assert.False(flying.IsAlive());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.8f)]
    public void OnlyThePlayersMagnetPullsAndOnlyToWhereItWas(bool isPlayer, float endsAt)
    {
        var magnet = Solid(Make(new CoinAttractor { isPlayer = isPlayer }), moves: true);
        var coin = MakeCoin(x: 0.8f);
        Host.Step();
        // The magnet leaves after the first contact. The coin must still end at 0, where the
        // magnet was, and not follow it to -50.
        magnet.Transform.Position = Vector3.Left * 50;
        Host.StepSeconds(1);
        Assert.Equal(endsAt, coin.Transform.Position.X);
    }

    [Fact]
    public void RivalsNeverShareAName()
    {
        // Among this many, chance alone would make several pairs of namesakes.
        var names = Enumerable.Range(0, 500).Select(_ => Make(new CoinDetector()).aiName).ToList();
        Assert.Distinct(names);
        // The number runs from 100 to 999, since its first digit is never 0.
        Assert.All(names, name => Assert.Matches(@"^[A-Za-z]+[1-9]\d\d$", name));
    }

    [Fact]
    public void ARivalKeepsToItsCoinUntilThatIsTaken()
    {
        // Both coins are 30 away from the rival at 0, and the one made first is chosen.
        var (first, tied) = (MakeCoin(x: 30), MakeCoin(x: -30));
        var rival = Make(new AIControl());
        var marker = rival.SceneObject.Add(new RadarMarker { Enabled = false });
        Host.Step();
        // This coin is far closer, but it appears after the choice, so the rival must ignore it.
        var nearer = MakeCoin(x: 3);
        Host.StepSeconds(1.9f);
        Assert.Same(first.Transform, rival.target);
        Assert.True(rival.Transform.Forward.X > 0.99f && !marker.Enabled);

        first.Destroy();
        // The nearer coin goes too, which leaves the tied one as the only possible target.
        nearer.Destroy();
        Host.StepSeconds(0.2f);
        Assert.Same(tied.Transform, rival.target);
        Assert.True(marker.Enabled);
    }

    [Fact]
    public void TheScoreboardRanksByCoinsKeepsTiesAndShowsNamesAsTyped()
    {
        PlayerProfile.Instance.SetPlayerName("<b>Ace");
        Pocket.OfMatch.EarnCurrency(Coin, 5);
        var names = new List<string>();
        foreach (int coins in (int[])[2, 5, 7])
        {
            // The rivals are disabled so that they do not fly off; the board still lists them by
            // the names of their detectors.
            var rival = Make(new AIControl { Enabled = false, coinDetector = Make(new CoinDetector()) });
            names.Add(rival.coinDetector.aiName);
            Pocket.OfMatch.EarnCurrency(Coin, coins, names[^1]);
        }

        var board = Make(new Scoreboard { scoreItemTemplate = new Template("Row", Row) });
        // The first ranking falls between 3.9 and 4.2 seconds; until then the position is 0.
        Host.StepSeconds(3.9f);
        Assert.Equal(0, Ui.playerPosition);
        Host.StepSeconds(0.3f);

        // The player and one rival tie at 5, and the player stays ahead, in second place.
        Assert.Equal(
            [$"{names[2]} Coins :   7", "<b>Ace Coins :   5", $"{names[1]} Coins :   5", $"{names[0]} Coins :   2"],
            board.FindAllInChildren<Label>().Select(label => label.Text));
        Assert.True(Host.Shows("<b>Ace"));
        Assert.Equal(2, Ui.playerPosition);

        // 5 + 3 = 8 passes the leader's 7, which the next ranking must show.
        Pocket.OfMatch.EarnCurrency(Coin, 3);
        Host.StepSeconds(2.1f);
        Assert.Equal(1, Ui.playerPosition);
    }

    private static SceneObject Row()
    {
        var row = NewLabel().SceneObject;
        row.Add<Image>();
        return row.Add<ScoreItem>().SceneObject;
    }

    private static SceneObject MakeCoin(float x) => Solid(Make(new Game.Match.Spawning.Spawner(), x), Tags.Coin);

    private static CoinDetector Detector(bool isPlayer, float x) =>
        Solid(Make(new CoinDetector { isPlayer = isPlayer, effectTemplate = Effect }, x), moves: true)
            .Get<CoinDetector>();
}
