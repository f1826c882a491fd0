/*
 * Checks logging, hex colours and scene switching through the messages that a TestHost collects.
 * Each test that logs creates its own host before the first call and reads host.Messages
 * afterwards. The scene test also records which scenes are built, so that a message and its effect
 * are checked separately.
 */
using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.Core;

public class LoggingTests
{
    [Fact]
    public void LinesCarryTheirFilterAndContextAndOnlyErrorsIgnoreTheMutingPrefix()
    {
        using var host = new TestHost();
        var context = new SceneObject("Wallet");

        DebugX.Log("0_muted", LogFilters.None, null);
        DebugX.Log("0_muted", Color.White, LogFilters.None, null);
        // The leading space keeps the text from starting with the muting prefix, so this line is
        // heard and the two before it are not.
        DebugX.Log(" 0_heard", LogFilters.Economy, context);
        DebugX.Log("red", new Color(1, 0, 0, 0.5f), LogFilters.API, context);
        DebugX.LogError("0_broken", null, context);

        // The colour's alpha of 0.5 is left out of the tag, and a null filter leaves nothing
        // before the colon.
        Assert.Equal(["Economy :  0_heard", "<color=#FF0000> API : red</color>", " : 0_broken"], host.Messages);
        Assert.All(host.LogEntries, entry => Assert.Same(context, entry.Context));
        host.ExpectError("0_broken");
    }

    [Fact]
    public void EachArrayIsOneEntry()
    {
        using var host = new TestHost();

        // The header gives the element type and the count, and a null element still gets its index
        // with nothing after it.
        DebugX.LogArray(new List<string?> { "a", null });
        DebugX.LogArray(Array.Empty<int>());

        Assert.Equal(
            [
                "Log Array: String (2)\n\n\t<color=brown>0</color>: a\n\t<color=brown>1</color>: ",
                "Log Array: Int32 (0)\n",
            ],
            host.Messages);
    }

    [Fact]
    public void HexDigitsAreClampedAndRounded()
    {
        // Red 2 is clamped to FF and blue -1 to 00, while 0.5 * 255 = 127.5 is rounded up to 128,
        // hex 80.
        Assert.Equal("FF8000", new Color(2, 0.5f, -1).ColorToHex());
        Assert.Equal("FF800040", new Color(1, 0.5f, 0, 0.25f).ColorToHex(includeAlpha: true));
    }

    [Fact]
    public void ScenesAreWalkedInBuildOrderAndNotBeyondItsEnds()
    {
        List<string> built = [];
        using var host = new TestHost(new GameDefinition
        {
            Scenes = [new("A", () => built.Add("A")), new("B", () => built.Add("B"))],
        });
        host.Start();
        (Action Move, string Line)[] moves =
        [
            (SceneManagerX.LoadPreviousScene, "No Previous Scene Available to Load."),
            (SceneManagerX.LoadNextScene, "Loading Scene 1."),
            (SceneManagerX.LoadNextScene, "No Next Scene Available to Load."),
            (SceneManagerX.RestartCurrentScene, "Loading Scene 1."),
            (SceneManagerX.LoadPreviousScene, "Loading Scene 0."),
        ];

        foreach (var (move, line) in moves)
        {
            // Drops the messages of the previous move, so that the comparison sees the one line of
            // this move.
            host.ClearLog();
            move();
            host.Step();
            Assert.Equal([$"<color=#FF00FF>  : SceneManagerX : {line}</color>"], host.Messages);
        }

        // Start builds the first A, then come next, restart and previous. The two refused moves
        // build nothing.
        Assert.Equal(["A", "B", "B", "A"], built);
    }
}
