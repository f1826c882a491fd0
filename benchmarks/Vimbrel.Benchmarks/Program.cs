/*
 * Runs the benchmarks in turn and prints each result beside its aim: saves, royale frames,
 * restarts, quiet frames, scene loads and finally the game in a real window. With the argument
 * "window" it measures only that last part. Missing an aim leaves the exit code alone; the
 * headless runs set it to 1 when the game logs an error. The saves must come first, because their
 * first sample is meant to show the cost with cold code.
 */
using Vimbrel.Benchmarks;
using Vimbrel.Game.Match;

if (args is ["window", .. var program])
{
    // Exactly one further argument is taken as the game's path; with none, or with several, the
    // built program is measured.
    MeasureWindow(program is [var path] ? path : WindowBenchmark.BuiltProgram);
    return;
}

// Before anything else has loaded the code, apart from the rehearsal with which the game starts too.
KeyValueFile.Rehearse();
var saves = SaveBenchmark.Saves();
Console.WriteLine($"Save, with the flush: first {saves[0].Milliseconds:F1} ms; {Sample.Summarise(saves)} (aim: 5 ms)");

// The first matches are flown only to get the code compiled.
for (int i = 0; i < 3; i++)
{
    MatchBenchmarks.RoyaleFrames(coinFactor: 1);
}

var usual = MatchBenchmarks.RoyaleFrames(coinFactor: 1);
var crowded = MatchBenchmarks.RoyaleFrames(coinFactor: 10);
// Both lists hold the same number of frames, so the ratio of the totals is also the ratio of the
// means.
double ratio = crowded.Sum(frame => frame.Milliseconds) / usual.Sum(frame => frame.Milliseconds);
Console.WriteLine($"Royale frame, not drawn: {Sample.Summarise(usual)} (aim: 0.2 ms)");
Console.WriteLine($"With ten times the coins: {Sample.Summarise(crowded)}; {ratio:F1} times the cost (aim: 10)");
Console.WriteLine($"Restart of level 10: {Sample.Summarise(MatchBenchmarks.Restarts(level: 10))} (aim: 100 ms)");
foreach (string scene in (string[])[GameManager.RoyaleScene, GameManager.ArcadeScene])
{
    var quiet = MatchBenchmarks.QuietFrames(scene);
    var allocating = quiet.FindAll(frame => frame.Bytes > 0);
    Console.WriteLine($"{scene}: {allocating.Count} of {quiet.Count} quiet frames allocate (aim: none)");
    allocating.ForEach(frame => Console.WriteLine($"  {frame.Bytes} bytes at {frame.Seconds:F2} s"));
}

foreach (string scene in (string[])["Splash", "MainMenu", "Selection", "ModeSelection", "LevelSelection"])
{
    using var run = new HeadlessRun(scene);
    var loads = run.TimeLoads(() => SceneLoader.Load(scene));
    Console.WriteLine($"Return to {scene}: {Sample.Summarise(loads)} (aim: 100 ms)");
}

MeasureWindow(WindowBenchmark.BuiltProgram);

static void MeasureWindow(string program)
{
    if (!WindowBenchmark.CanRun(out string missing))
    {
        Console.WriteLine($"Window: not measured, for want of {missing}");
        return;
    }

    using var window = new WindowBenchmark(program);
    var (playing, paused) = window.Match();
    Console.WriteLine(
        $"Window of 1280x720, 10 s each: a match takes {playing * 100:F0}% of a core, paused {paused * 100:F0}%, "
        + $"{paused / playing:F2} of playing (aim: 0.25 at most)");
    Console.WriteLine($"Main menu, left alone: {window.MainMenu() * 100:F0}% of a core");
}
