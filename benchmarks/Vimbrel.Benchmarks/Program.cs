using Vimbrel.Benchmarks;
using Vimbrel.Game.Match;

// The first matches are flown only to get the code compiled.
for (int i = 0; i < 3; i++)
{
    MatchBenchmarks.RoyaleFrames(coinFactor: 1);
}

var usual = MatchBenchmarks.RoyaleFrames(coinFactor: 1);
var crowded = MatchBenchmarks.RoyaleFrames(coinFactor: 10);
double ratio = crowded.Sum(frame => frame.Milliseconds) / usual.Sum(frame => frame.Milliseconds);
Console.WriteLine($"Royale frame, not drawn: {Sample.Summarise(usual)} (aim: 0.2 ms)");
Console.WriteLine($"With ten times the coins: {Sample.Summarise(crowded)}; {ratio:F1} times the cost (aim: 10)");
Console.WriteLine($"Restart of level 10: {Sample.Summarise(MatchBenchmarks.Restarts(level: 10))} (aim: 100 ms)");
foreach (string scene in (string[])[GameManager.RoyaleScene, GameManager.ArcadeScene])
{
    var quiet = MatchBenchmarks.QuietFrames(scene);
    Console.WriteLine(
        $"{scene}: {quiet.Count(frame => frame.Bytes > 0)} of {quiet.Count} quiet frames allocate, "
        + $"{quiet.Sum(frame => frame.Bytes)} bytes in all (aim: none)");
}

foreach (string scene in (string[])["Splash", "MainMenu", "Selection", "ModeSelection", "LevelSelection"])
{
    using var run = new HeadlessRun(scene);
    var loads = run.TimeLoads(() => SceneLoader.Load(scene));
    Console.WriteLine($"Return to {scene}: {Sample.Summarise(loads)} (aim: 100 ms)");
}
