using System.Text.Json;

namespace Vimbrel.Desktop.Tests;

public sealed class ConsoleTests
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
            Assert.Equal("The run ended by itself, with exit code 0.", log[^1]);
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
