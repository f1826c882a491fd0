using Vimbrel.Content.Levels;
using Vimbrel.Content.Scenes;
using Vimbrel.Game.Match;

namespace Vimbrel.Benchmarks;

internal static class MatchBenchmarks
{
    private const int FramesInAMatch = 89 * 60;

    /// <summary>Every frame of a match with so many times the usual coins, in a sky as many times as large.</summary>
    public static List<Sample> RoyaleFrames(int coinFactor)
    {
        var usual = CoinField.Royale;
        var field = usual with
        {
            Stock = usual.Stock * coinFactor,
            Size = usual.Size * new Vector3(MathF.Sqrt(coinFactor), 1, MathF.Sqrt(coinFactor)),
        };
        using var run = new HeadlessRun(GameManager.RoyaleScene, () => RoyaleScene.Build(field));
        return [.. Fly(run, FramesInAMatch)];
    }

    /// <summary>The frames of a match in which nothing appears or goes, and no text changes.</summary>
    public static List<(float Seconds, long Bytes)> QuietFrames(string scene)
    {
        using var run = new HeadlessRun(scene);
        var quiet = new List<(float, long)>();
        var before = Census();
        foreach (var frame in Fly(run, FramesInAMatch).TakeWhile(_ => Clock.Scale > 0))
        {
            var after = Census();
            if (after.SequenceEqual(before))
            {
                quiet.Add((Clock.RealTime, frame.Bytes));
            }

            before = after;
        }

        return quiet;
    }

    /// <summary>From the press of Retry to the end of the new scene's first frame, with the wallet's save.</summary>
    public static List<Sample> Restarts(int level)
    {
        using var run = new HeadlessRun(GameManager.ArcadeScene);
        GameManager.Instance.CurrentLevel = level;
        return run.TimeLoads(GameManager.Instance.RestartGame);
    }

    /// <summary>Straight on for a while, which takes the aircraft among the coins, and then in circles.</summary>
    private static IEnumerable<Sample> Fly(HeadlessRun run, int frames)
    {
        Action step = run.Step;
        for (int frame = 0; frame < frames; frame++)
        {
            if (frame == 8 * 60)
            {
                run.Hold(Key.Left);
            }

            yield return Sample.Of(step);
        }
    }

    private static List<object> Census() =>
        [.. SceneObject.FindAll<Transform>(), .. SceneObject.FindAll<Label>().Select(label => label.Text)];
}
