using System.Runtime.InteropServices;
using System.Text.Json;
using Vimbrel.Desktop.Launch;

namespace Vimbrel.Desktop.Tests;

public sealed partial class ConsoleTests
{
    private const string Save = "{\n  \"Economy_Coin\": 123\n}";

    /// <summary>
    /// Standard output or error to a disk that takes nothing, closed, or to a pipe that nobody reads, in a run that is
    /// played and ended by a signal and in a measured run. Where the tests run as the administrator, as in CI, each is
    /// also run with the data folder on a full disk: the game then cannot save, and says so on standard error, which
    /// hears nothing from it otherwise.
    /// </summary>
    public static TheoryData<string, string, bool, bool> Consoles()
    {
        var rows = new TheoryData<string, string, bool, bool>();
        foreach (bool isDiskFull in Environment.IsPrivilegedProcess ? [false, true] : (bool[])[false])
        {
            foreach (bool isMeasured in (bool[])[false, true])
            {
                foreach (string stream in isDiskFull ? ["output", "error"] : (string[])["output"])
                {
                    foreach (string target in (string[])["/dev/full", "closed", "a pipe with no reader"])
                    {
                        rows.Add(stream, target, isMeasured, isDiskFull);
                    }
                }
            }
        }

        return rows;
    }

    [WindowTheory]
    [MemberData(nameof(Consoles))]
    public void ConsoleThatCannotBeWrittenEndsNothing(string stream, string target, bool isMeasured, bool isDiskFull)
    {
        using var desktop = new VirtualDesktop();
        string data = Directory.CreateDirectory(desktop.DataFolder).FullName;
        string save = Path.Combine(data, "gameData.json");
        if (isDiskFull)
        {
            Mount(data);
        }

        try
        {
            File.WriteAllText(save, Save);
            if (isDiskFull)
            {
                FillUp(data);
            }

            string pipe = Path.Combine(desktop.Folder, "unread");
            string number = stream == "output" ? "1" : "2";
            string redirection = target switch
            {
                "/dev/full" => $"{number}>/dev/full",
                "closed" => $"{number}>&-",

                // The one reader that lets the pipe be opened for writing is closed before the game starts.
                _ => $"3<>'{pipe}' {number}>'{pipe}' 3<&-",
            };
            string[] game =
            [
                .. VirtualDesktop.Plainly(Programs.Game), "--data-dir", data, "--size", "64x36",
                .. isMeasured ? ["--frames", "5"] : (string[])["--verbose"],
            ];
            var run = desktop.Start(["sh", "-c", $"mkfifo '{pipe}' && exec \"$@\" {redirection}", "sh", .. game]);
            if (!isMeasured)
            {
                LogFile.WaitFor(data, "Scene changed: Splash -> MainMenu", run);
                run.Signal("TERM");
            }

            Assert.Equal(0, run.WaitForExit());
            string[] log = LogFile.Texts(data);
            Assert.Equal($"The run ended {(isMeasured ? "by itself" : "on SIGTERM")}, with exit code 0.", log[^1]);
            Assert.True(!isMeasured || log.Any(line => line.StartsWith("frames=5 ", StringComparison.Ordinal)));
            if (isDiskFull)
            {
                Assert.Contains(log, line => line.StartsWith($"error: {save} could not be saved. No space left"));
                Assert.Equal(Save, File.ReadAllText(save));
            }
            else
            {
                using var saved = JsonDocument.Parse(File.ReadAllText(save));
                Assert.Equal(123, saved.RootElement.GetProperty("Economy_Coin").GetInt32());
                Assert.Equal(1, saved.RootElement.GetProperty("CacheInit").GetInt32());
            }
        }
        finally
        {
            if (isDiskFull)
            {
                using var unmount = new ChildProcess(["umount", "--lazy", data]);
                unmount.WaitForSuccess();
            }
        }
    }

    /// <summary>
    /// A launcher that reads the game's output only once the game has ended, with the pipe full already: with
    /// --verbose the game writes to it before its first frame, without it only the line of its figures, and to standard
    /// error where the save is damaged. The file tells how many lines the console lost.
    /// </summary>
    [WindowTheory]
    [InlineData("output", "--verbose", false, @"^\d+ lines did not reach standard output\.$")]
    [InlineData("output", "", false, @"^1 line did not reach standard output\.$")]
    [InlineData("error", "", true, @"^\d+ lines? did not reach standard error\.$")]
    public void ConsoleThatIsNotReadHoldsNothingUp(string stream, string options, bool isSaveDamaged, string lost)
    {
        using var desktop = new VirtualDesktop();
        string data = Directory.CreateDirectory(desktop.DataFolder).FullName;
        File.WriteAllText(Path.Combine(data, "gameData.json"), isSaveDamaged ? "{" : Save);
        string pipe = Path.Combine(desktop.Folder, "unread");
        string number = stream == "output" ? "1" : "2";

        // The game takes the one reader along, and never reads. Written to without waiting, the pipe takes pages
        // until it has none left.
        string script = $"""
            mkfifo '{pipe}' && exec 3<>'{pipe}' || exit
            dd if=/dev/zero of='{pipe}' bs=4096 oflag=nonblock 2>/dev/null
            exec "$@" {number}>&3
            """;
        string[] game =
        [
            .. VirtualDesktop.Plainly(Programs.Game), "--data-dir", data, "--size", "64x36", "--frames", "5",
            .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        ];
        var run = desktop.Start(["sh", "-c", script, "sh", .. game]);

        Assert.Equal(0, run.WaitForExit());
        string[] log = LogFile.Texts(data);
        Assert.Contains(log, line => line.StartsWith("frames=5 ", StringComparison.Ordinal));
        Assert.Equal(isSaveDamaged, log.Any(line => line.StartsWith("error: ", StringComparison.Ordinal)));
        Assert.Matches(lost, log[^2]);
        Assert.Equal("The run ended by itself, with exit code 0.", log[^1]);
    }

    /// <summary>
    /// The stream's descriptor fails once, then leads to a file that would take every line written to it after that.
    /// </summary>
    [UnixFact]
    public void StreamThatFailedOnceIsLeftAlone()
    {
        string folder = Directory.CreateTempSubdirectory("vimbrel-console-").FullName;
        string unwritable = Path.Combine(folder, "unwritable"), afterwards = Path.Combine(folder, "afterwards");
        File.WriteAllText(unwritable, "");
        long end = Environment.TickCount64 + (long)ChildProcess.Patience.TotalMilliseconds;
        int descriptor = -1;
        try
        {
            using (var readOnly = File.OpenRead(unwritable))
            {
                // A copy of the descriptor is handed down to other programs, as the streams that a program is given.
                descriptor = Duplicate((int)readOnly.SafeFileHandle.DangerousGetHandle());
            }

            var stream = new StandardStream(descriptor, "a test's stream");
            stream.WriteLine("refused");
            stream.Drain(end);
            using (var file = File.OpenWrite(afterwards))
            {
                Assert.Equal(descriptor, DuplicateTo((int)file.SafeFileHandle.DangerousGetHandle(), descriptor));
            }

            stream.WriteLine("left out");
            stream.Write("left out too");
            stream.Drain(end);

            Assert.Empty(File.ReadAllText(afterwards));
            Assert.Equal(3, stream.LostLines);
        }
        finally
        {
            _ = Close(descriptor);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A burst of lines into a pipe that is read only after it: what the pipe and the queue take arrives whole and in
    /// order, the rest is counted, and a line written once the reader has caught up arrives too. Some launchers hand
    /// the game a stream that does not block, which says that it is full where another would wait, or one of a page.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Unix, false, 0)]
    [SystemRow(Needs.Linux, true, 0)]
    [SystemRow(Needs.Linux, true, 4096)]
    public void BurstIntoAPipeReadLateLosesOnlyWhatTheQueueCannotTake(bool doesNotBlock, int pipeSize)
    {
        using var pipe = new TestPipe(doesNotBlock: doesNotBlock, size: pipeSize);
        var stream = pipe.Stream();
        string[] burst = [.. Enumerable.Range(1, 20_000).Select(line => $"Line {line} of a burst that nobody reads yet.")];
        foreach (string line in burst)
        {
            stream.WriteLine(line);
        }

        pipe.StartReading();
        long end = Environment.TickCount64 + (long)ChildProcess.Patience.TotalMilliseconds;
        stream.Drain(end);
        stream.WriteLine("Once the reader has caught up.");
        stream.Drain(end);

        string[] arrived = pipe.Finish().Split('\n')[..^1];
        Assert.Equal("Once the reader has caught up.", arrived[^1]);
        var fromBurst = arrived[..^1].ToHashSet();
        Assert.Equal(burst.Where(fromBurst.Contains), arrived[..^1]);
        Assert.InRange(fromBurst.Count, 1, burst.Length - 1);
        Assert.Equal(burst.Length - fromBurst.Count, stream.LostLines);
    }

    /// <summary>Text that never ends its line waits for its end no longer than lines wait in the queue.</summary>
    [UnixFact]
    public void TextWithoutALineEndIsHeldNoLongerThanTheQueueHoldsIt()
    {
        using var pipe = new TestPipe();
        var stream = pipe.Stream();
        const int Pieces = 1000;
        string piece = new('x', 1000);
        for (int i = 0; i < Pieces; i++)
        {
            stream.Write(piece);
        }

        Assert.InRange(stream.LostLines, 1, Pieces);
        pipe.StartReading();
        stream.Drain(Environment.TickCount64 + (long)ChildProcess.Patience.TotalMilliseconds);
        string arrived = pipe.Finish();
        Assert.InRange(arrived.Length, 1, Pieces * piece.Length - 1);
        Assert.Matches("^x+$", arrived);
    }

    /// <summary>
    /// The version, or the message of a bad option, into a pipe that is full, whose reader comes only once the program
    /// has handed its text to the stream's writer: at its end the program gives the reader its moment. One that did
    /// not wait would have ended before the reader came.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Linux, "--version", 1, 0)]
    [SystemRow(Needs.Linux, "--fly", 2, 2)]
    public void LastWordsWaitForALateReader(string option, int stream, int code)
    {
        using var usual = new ChildProcess([.. Programs.Game, option]);
        Assert.Equal(code, usual.WaitForExit());
        string expected = Assert.Single(stream == 1 ? usual.Output : usual.Errors);
        string folder = Directory.CreateTempSubdirectory("vimbrel-console-").FullName;
        try
        {
            string name = Path.Combine(folder, "late");
            using var pipe = new TestPipe(name);
            string redirected = $"exec \"$@\" {stream}>'{name}'";
            using var late = new ChildProcess(["sh", "-c", redirected, "sh", .. Programs.Game, option]);

            Assert.True(late.WaitForThread($"Writer of {(stream == 1 ? "standard output" : "standard error")}"));
            Assert.False(late.EndsWithin(TimeSpan.FromSeconds(0.25)), "The program ends without its reader.");
            pipe.StartReading();
            Assert.Equal($"{expected}\n", pipe.Finish());
            Assert.Equal(code, late.WaitForExit());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A crash ends the program at once, but first gives the lines still on their way their moment, as the end of any
    /// run does: here the probe's last words, into a pipe that is full, whose reader comes once the log tells of the
    /// crash.
    /// </summary>
    [WindowFact]
    public void CrashWaitsForALateReaderOfItsLastLines()
    {
        using var desktop = new VirtualDesktop();
        string name = Path.Combine(desktop.Folder, "late");
        using var pipe = new TestPipe(name);
        string[] probe =
        [
            .. VirtualDesktop.Plainly(Programs.Probe), "--data-dir", desktop.DataFolder, "--size", "64x36", "--verbose",
            "--scene", "Crash", "--frames", "5",
        ];
        var run = desktop.Start(["sh", "-c", $"exec \"$@\" >'{name}'", "sh", .. probe]);

        LogFile.WaitFor(desktop.DataFolder, "The probe breaks on purpose.", run);
        Assert.False(run.EndsWithin(TimeSpan.FromSeconds(0.25)), "The crash ends the program without its reader.");
        pipe.StartReading();
        string[] lines = pipe.Finish().Split('\n')[..^1];
        Assert.Equal(Probes.ProbeGame.LastWords, lines[^Probes.ProbeGame.LastWords.Length..]);
        Assert.NotEqual(0, run.WaitForExit());
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateTo(int descriptor, int copy);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    /// <summary>A disk with room for few files: one more than the files that the test puts in it.</summary>
    private static void Mount(string folder)
    {
        using var mount = new ChildProcess(["mount", "-t", "tmpfs", "-o", "size=1m,nr_inodes=8", "tmpfs", folder]);
        mount.WaitForSuccess();
    }

    /// <summary>
    /// Full of files rather than of bytes: the log, which the game makes first, takes the last free one and still has
    /// room to grow, while a save is always written to a new file, and finds none.
    /// </summary>
    private static void FillUp(string folder)
    {
        int count = 0;
        try
        {
            while (true)
            {
                File.Create(Path.Combine(folder, $"filler{count}")).Dispose();
                count++;
            }
        }
        catch (IOException)
        {
            Assert.True(count > 0, "The disk has no room for the log.");
            File.Delete(Path.Combine(folder, "filler0"));
        }
    }
}
