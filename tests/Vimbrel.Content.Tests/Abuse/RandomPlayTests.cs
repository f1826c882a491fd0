using Xunit.Abstractions;

namespace Vimbrel.Content.Tests.Abuse;

/// <summary>For a long run, set VIMBREL_RANDOM_FRAMES, and VIMBREL_RANDOM_SEED for another one.</summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int FramesToSeeEverything = 1_000_000;

    [Fact]
    public void GameHoldsUnderARandomPlayer()
    {
        int frames = Setting("VIMBREL_RANDOM_FRAMES", 30_000);
        var game = TestGame.Launch(seed: Setting("VIMBREL_RANDOM_SEED", 1));
        var referee = new Referee(game);

        new RandomPlayer(game, referee).Play(frames);

        output.WriteLine(string.Join('\n', referee.Counts.Select(pair => $"{pair.Value,7} {pair.Key}")));
        if (frames >= FramesToSeeEverything)
        {
            Assert.DoesNotContain(referee.Counts, pair => pair.Value == 0);
        }

        // Not in a using: a failure on the way out would hide the referee's account of the first one.
        game.Dispose();
    }

    private static int Setting(string name, int fallback) =>
        Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text) : fallback;
}
