using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Time.Testing;

namespace Vimbrel.Testing;

/// <summary>
/// Runs a game without a window, over a temporary data folder. Disposing it quits the game, and fails the test if the
/// log holds an error that the test did not ask for, telling also of what failed the test before.
/// </summary>
public partial class TestHost : IHost, IDisposable
{
    private readonly GameDefinition game;
    private readonly string madeFolder = Directory.CreateTempSubdirectory("vimbrel-test-").FullName;
    private readonly List<LogEntry> log = [];
    private readonly List<string> unexpectedErrors = [];
    private readonly int testThread = Environment.CurrentManagedThreadId;

    /// <summary>The latest exception thrown on the test's thread, which may still be on its way to its catch.</summary>
    private Exception? lastThrown;

    /// <summary>
    /// The latest exception that the test let fly. A failure in <see cref="Dispose"/> would otherwise take its place,
    /// while the test unwinds from it.
    /// </summary>
    private Exception? testFailure;

    /// <summary>An empty scene, already loaded. What the test makes next gets its callbacks at once.</summary>
    public TestHost()
        : this(() => { })
    {
    }

    /// <summary>One scene named "Test", already loaded and started.</summary>
    public TestHost(Action scene)
        : this(new GameDefinition { Scenes = [new SceneRecipe("Test", scene)] }) => Start();

    /// <summary>Runs nothing until <see cref="Start"/>, so that the data folder and the date can be prepared.</summary>
    public TestHost(GameDefinition game)
    {
        this.game = game;
        DataFolder = madeFolder;
        AppDomain.CurrentDomain.FirstChanceException += NoteThrown;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; private set; } = null!;

    /// <summary>
    /// A temporary folder, deleted at the end. Before <see cref="Start"/> it may be set to a path within that, which is
    /// deleted with it.
    /// </summary>
    public string DataFolder { get; set; }

    public int Seed { get; set; } = 1;

    /// <summary>Starts on a day that is no holiday.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2026, 8, 12, 12, 0, 0, TimeSpan.Zero));

    TimeProvider IHost.Calendar => Calendar;

    public string Clipboard { get; set; } = "";

    public IGraphics? Graphics => null;

    public bool CanOpenAddresses { get; set; } = true;

    public List<string> OpenedAddresses { get; } = [];

    public float FrameSeconds { get; set; } = 1 / 60f;

    public IReadOnlyList<LogEntry> LogEntries => log;

    public IEnumerable<string> Messages => log.Select(entry => entry.Message);

    /// <summary>Launches the game and runs its first frame.</summary>
    public void Start(string? scene = null)
    {
        Runtime = new Runtime(this, game, scene);
        Step();
    }

    /// <summary>Quits, and launches again over the same data folder.</summary>
    public void Relaunch(string? scene = null)
    {
        Runtime.Dispose();
        Start(scene);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(FrameSeconds);
            sinceLastPress += FrameSeconds;
            Stepped?.Invoke();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void StepUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (int left = (int)(withinSeconds / FrameSeconds); !condition(); left--)
        {
            Assert.True(left > 0, $"Still not so after {withinSeconds} s. {string.Join('\n', unexpectedErrors)}");
            Step();
        }
    }

    /// <summary>Asserts that exactly so many errors with this text in them were logged, and forgives them.</summary>
    public void ExpectError(string text, int count = 1) => Assert.Equal(count, Forgive(text));

    /// <summary>Forgives the errors with this text in them, and says how many there were.</summary>
    public int Forgive(string text) => unexpectedErrors.RemoveAll(error => error.Contains(text));

    public void ClearLog() => log.Clear();

    public bool OpenAddress(string address)
    {
        OpenedAddresses.Add(address);
        return CanOpenAddresses;
    }

    public void Write(LogEntry entry)
    {
        log.Add(entry);
        if (entry.Level == LogLevel.Error)
        {
            unexpectedErrors.Add(entry.Message);
        }
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Runtime?.Dispose();
            Directory.Delete(madeFolder, recursive: true);
        }
        finally
        {
            AppDomain.CurrentDomain.FirstChanceException -= NoteThrown;
        }

        if (unexpectedErrors.Count > 0)
        {
            NoteIfTheTestsFailure(lastThrown);
            string errors = $"Errors in the log:\n{string.Join('\n', unexpectedErrors.Take(5))}";
            Assert.Fail(testFailure is null ? errors : $"{testFailure}\n\nAnd besides, {errors}");
        }
    }

    private void NoteThrown(object? sender, FirstChanceExceptionEventArgs thrown)
    {
        if (Environment.CurrentManagedThreadId == testThread)
        {
            NoteIfTheTestsFailure(lastThrown);
            lastThrown = thrown.Exception;
        }
    }

    /// <summary>
    /// Takes an exception for the test's failure when it went through a test's own code, and was caught by neither the
    /// game nor these helpers. The game throws and catches the disk's exceptions as it goes, in what a test calls too,
    /// and the test has not failed by them.
    /// </summary>
    /// <remarks>
    /// An exception's trace ends at the frame that catches it once that is found, which it is by the time the next
    /// exception is thrown on the thread, and by the time the test unwinds from it into <see cref="Dispose"/>.
    /// </remarks>
    private void NoteIfTheTestsFailure(Exception? exception)
    {
        string[] assemblies = exception is null ? [] : [.. new StackTrace(exception).GetFrames().Select(AssemblyOf)];
        string catcher = assemblies.LastOrDefault("");
        if (assemblies.Any(IsATest) && (IsATest(catcher) || !catcher.StartsWith("Vimbrel.", StringComparison.Ordinal)))
        {
            testFailure = exception;
        }

        static string AssemblyOf(StackFrame frame) => frame.GetMethod()?.Module.Assembly.GetName().Name ?? "";

        static bool IsATest(string assembly) => assembly.EndsWith(".Tests", StringComparison.Ordinal);
    }
}
