/*
 * Checks how the save and the preferences outlive relaunches, damage, odd kinds of file, links and
 * failed writes. Read and Write hide which store is behind a file name, so many theories run the
 * same steps on both. A typical test places a file, starts the host, expects the logged error,
 * writes a value and relaunches to see that it lasted. What could not be used must still exist
 * beside the file, as .unreadable-N if the whole file was refused or .unusable-N if single values
 * were.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json.Nodes;
using Vimbrel.Game.Player;
using static Vimbrel.Game.Player.PersistentDataHandler;
using static Vimbrel.Testing.Command;

namespace Vimbrel.Game.Tests.Player;

public class SaveStoreTests : PlayerTest
{
    private const string Saves = "gameData.json";
    private const string Prefs = "preferences.json";

    public static TheoryData<string> Files => [Saves, Prefs];

    [Fact]
    public void EveryTypeSurvivesARelaunch()
    {
        Host.Start();
        // Values that are easily lost: the lowest int, a fraction with no exact binary form, a
        // float that looks like a whole number, and text with quotes, a line break and characters
        // beyond ASCII.
        SetData("flag", true);
        SetData("count", int.MinValue);
        SetData("part", 0.1f);
        SetData("whole", 2f);
        SetData("text", "Zoë \"✈\"\n");
        Host.Relaunch();

        Assert.Equal(
            (true, int.MinValue, 0.1f, 2f, "Zoë \"✈\"\n"),
            (GetData<bool>("flag"), GetData<int>("count"), GetData<float>("part"), GetData<float>("whole"),
                GetData<string>("text")));
        Assert.Equal("1", OnDisk("CacheInit"));
        // Reading with a default returns the default but does not add the key.
        Assert.Equal((7, false, true), (GetData("other", 7), ContainsKey("other"), ContainsKey("flag")));
    }

    [Theory]
    [InlineData(HostEventKind.FocusGained)]
    [InlineData(HostEventKind.FocusLost)]
    public void APlainWriteReachesTheDiskAtAChangeOfFocusAndAnInstantOneAtOnce(HostEventKind change)
    {
        Host.Start();
        // With the wallet gone, the write seen at the change of focus cannot be one of its own.
        Economy.Instance.Destroy();
        Host.Step();
        SetData("n", 1, instantSave: true);
        // The plain write stays in memory, so the file still holds the 1 from the instant one.
        SetData("n", 2);
        Assert.Equal("1", OnDisk("n"));

        Host.Send(change);
        Assert.Equal("2", OnDisk("n"));
    }

    [Fact]
    public void NeitherAReadNorALaterEnableBringsBackTheFilesValue()
    {
        StartWith("""{ "n": 1, "m": 1 }""");
        SetData("n", 2);
        // The file changes behind the running store. The unsaved 2 must stay, and m must keep the
        // 1 from the first reading, even after a second store is enabled.
        File.WriteAllText(SavePath, """{ "n": 9, "m": 9 }""");
        new SceneObject("Second store").Add<PersistentDataHandler>();

        Assert.Equal((2, 1), (GetData<int>("n"), GetData<int>("m")));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void AnUnreadableFileGivesOneErrorAndDefaultsAndIsKept(string file)
    {
        // Each is refused as a whole for a different reason: empty, cut short, a list, null, or a
        // brace too many. The byte arrays below are not valid UTF-8, the second only inside a key.
        string[] texts = ["", """{ "n": 5, "m""", "[5]", "null", """{ "n": 5 } }"""];
        byte[][] damaged =
            [.. texts.Select(Encoding.UTF8.GetBytes), [0, 0xFF, 0xFE, 0x80], [.. "{\""u8, 0xFF, .. "\":1}"u8]];
        string path = Path.Combine(Host.DataFolder, file);
        foreach (byte[] content in damaged)
        {
            File.WriteAllBytes(path, content);
            Host.Start();
            // The two stores word the error differently: the save names its folder, the
            // preferences the full path.
            Host.ExpectError(file == Saves ? $"PersistentDataHandler: Error => {Host.DataFolder}" : path);
            Assert.Equal(-1, Read(file, "n"));

            Write(file, "n", 6);
            Host.Relaunch();
            Assert.Equal(6, Read(file, "n"));
            // Ends the run so that the next round can replace the file and start afresh. The kept
            // copies stay and add up.
            Host.Runtime.Dispose();
        }

        // Seven copies are due, with single-digit numbers, so sorting by name gives the order in
        // which they were written.
        Assert.Equal(damaged, Directory.GetFiles(Host.DataFolder, $"{file}.*-*").Order().Select(File.ReadAllBytes));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void AValueOfTheWrongTypeGivesOneErrorAndCostsNoOtherKey(string file)
    {
        // None of these is an int: other types, a fraction, numbers beyond the range of int or
        // even of double, and escapes that form half a surrogate pair.
        string[] values =
            ["\"1234\"", "true", "null", "99.5", "3000000000", "1e10", "1e999", "[1]", """{"a":"\ud800"}""", "\"\\ud800\""];
        string path = Path.Combine(Host.DataFolder, file);
        List<string> originals = [];
        foreach (string value in values)
        {
            originals.Add($$"""{ "bad": {{value}}, "good": 5 }""");
            File.WriteAllText(path, originals[^1]);
            Host.Start();
            // The bad key is read twice because only the first reading may log an error.
            Assert.Equal((-1, -1), (Read(file, "bad"), Read(file, "bad")));
            Host.ExpectError("\"bad\"");

            // Writing another key replaces the file, so the original has to be set aside first.
            // The copy's number goes up by one with each round.
            Write(file, "new", 6);
            Assert.Contains(Host.LogEntries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(
                $"{path} holds values that cannot be used, and is kept as {file}.unusable-{originals.Count}."));
            Host.Relaunch();
            Assert.Equal((5, 6), (Read(file, "good"), Read(file, "new")));
            Host.Runtime.Dispose();
        }

        // Compared by number and not by sorted name, since there are ten copies and 10 would sort
        // before 2.
        Assert.Equal(originals, originals.Select((_, i) => File.ReadAllText($"{path}.unusable-{i + 1}")));
    }

    /// <summary>
    /// An endless device is one of the test's own, as the administrator may make it, or else a pipe: a save that went
    /// through the link would write into it, or rename over it.
    /// </summary>
    [UnixTheory]
    [InlineData(Saves, "pipe")]
    [InlineData(Prefs, "pipe")]
    [InlineData(Saves, "endless")]
    [InlineData(Prefs, "endless")]
    [InlineData(Saves, "huge")]
    public void WhatIsNoPlainFileOfASaveSizeIsNotReadAndGivesWayToTheNextSave(string file, string kind)
    {
        string path = Path.Combine(Host.DataFolder, file);
        string device = Path.Combine(Host.DataFolder, "zero");
        switch (kind)
        {
            case "pipe":
                // Opening a pipe that has no writer would wait forever, so it already counts as a
                // result that the start below returns.
                Run("mkfifo", path);
                break;
            case "endless":
                if (Environment.IsPrivilegedProcess)
                {
                    Run("mknod", device, "c", "1", "5");
                }
                else
                {
                    Run("mkfifo", device);
                }

                File.CreateSymbolicLink(path, device);
                break;
            default:
                // Valid JSON that only its size rules out: the padding alone fills the bound, and
                // the rest goes over it.
                File.WriteAllText(path, $$"""{ "n": 5, "pad": "{{new string(' ', KeyValueFile.LargestFile)}}" }""");
                break;
        }

        Host.Start();
        Host.ExpectError(path);
        Assert.Equal(-1, Read(file, "n"));

        Write(file, "n", 6);
        Host.Relaunch();
        Assert.Equal(6, Read(file, "n"));
        if (kind == "endless")
        {
            // The device is still what it was, so the save neither wrote a file over it nor
            // replaced it.
            Assert.Equal(Environment.IsPrivilegedProcess ? "character special file" : "fifo", Run("stat", "-c", "%F", device));
            // The link itself was set aside, still leading to the device, and a new plain file
            // took its place.
            Assert.Equal([$"{path}.unreadable-1"], Directory.GetFiles(Host.DataFolder, $"{file}.*-*"));
            Assert.Equal(device, new FileInfo($"{path}.unreadable-1").LinkTarget);
        }
    }

    /// <summary>
    /// A save written back with indents grows; one with another program's keys may be near the bound.
    /// </summary>
    [Theory]
    [InlineData("at the bound")]
    [InlineData("a byte over")]
    [InlineData("many keys")]
    public void NoSaveIsWrittenThatTheNextStartWouldRefuseAndNothingReadIsLost(string shape)
    {
        // The many keys come to less than 1 MB, so they stay far below the bound even when written
        // with indents.
        string content = shape == "many keys"
            ? $"{{\"n\":5,{string.Join(',', Enumerable.Range(0, 49_000).Select(i => $"\"k{i}\":{i}"))}}}"
            : Padded(KeyValueFile.LargestFile + (shape == "a byte over" ? 1 : 0));
        File.WriteAllText(SavePath, content);
        Host.Start();
        SetData("m", 7, instantSave: true);
        // Only the save at the bound fails. The one a byte over was never read in, so the new save
        // holds little and goes through.
        Assert.Equal(shape == "at the bound", Host.Runtime.Saves.IsFailing);
        Host.Relaunch();

        var written = JsonNode.Parse(content)!.AsObject();
        if (shape == "a byte over")
        {
            Host.ExpectError($"{SavePath} cannot be read");
            Assert.Equal(content, File.ReadAllText($"{SavePath}.unreadable-1"));
            Assert.Equal((-1, 7), (GetData("n", -1), GetData("m", -1)));
            return;
        }

        var kept = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        // Values are compared as JSON text, so the indents make no difference but a lost or
        // altered value does.
        Assert.All(written, pair => Assert.Equal(pair.Value!.ToJsonString(), kept[pair.Key]?.ToJsonString()));
        Assert.Equal(5, GetData("n", -1));
        if (shape == "at the bound")
        {
            // Indented, it would be larger than the bound: the old file stays, and the player is told.
            Host.ExpectError($"{SavePath} could not be saved. It would hold more than 16 MiB");
            Assert.Equal(content, File.ReadAllText(SavePath));
            // Ending the run tries the save once more and fails again, which logs a second error
            // to be expected here.
            Host.Runtime.Dispose();
            Host.ExpectError($"{SavePath} could not be saved.");
        }
        else
        {
            Assert.Equal(7, GetData("m", -1));
        }
    }

    /// <summary>A compact save of exactly this many bytes, mostly one long value of another program's.</summary>
    private static string Padded(int size)
    {
        const string start = "{\"n\":5,\"other\":\"", end = "\"}";
        // The start has 16 characters and the end 2, so a size of 100 gets 82 letters. All are
        // ASCII, which makes characters equal to bytes.
        return start + new string('x', size - start.Length - end.Length) + end;
    }

    /// <summary>
    /// What the link leads to may be damaged too: it is kept beside itself, and the link still leads to the progress.
    /// </summary>
    [Theory]
    [InlineData(Saves, "good")]
    [InlineData(Prefs, "good")]
    [InlineData(Saves, "damaged")]
    [InlineData(Prefs, "damaged")]
    [InlineData(Saves, "over the bound")]
    public void ASaveThatIsALinkIsSavedWhereItLeadsAndStaysALink(string file, string content)
    {
        string path = Path.Combine(Host.DataFolder, file);
        // The real file lies in a folder of its own, so it shows whether copies and leftovers land
        // beside the target or beside the link.
        var synced = Directory.CreateTempSubdirectory("vimbrel-synced-");
        string target = Path.Combine(synced.FullName, file);
        string original = content switch
        {
            "good" => """{ "n": 1 }""",
            "damaged" => """{ "n": 1 """,
            _ => Padded(KeyValueFile.LargestFile + 1),
        };
        File.WriteAllText(target, original);
        File.CreateSymbolicLink(path, target);
        try
        {
            Host.Start();
            if (content != "good")
            {
                Host.ExpectError(path);
            }

            Assert.Equal(content == "good" ? 1 : -1, Read(file, "n"));
            Write(file, "n", 2);

            // Replacing the path by a rename would have turned the link into a plain file.
            Assert.Equal(target, new FileInfo(path).LinkTarget);
            Assert.Equal(2, JsonNode.Parse(File.ReadAllText(target))!["n"]!.GetValue<int>());
            string[] kept = content == "good" ? [] : [$"{target}.unreadable-1"];
            // The target's folder holds the save and, if it was refused, one copy; the data folder
            // holds nothing but the link.
            Assert.Equal([target, .. kept], Directory.GetFiles(synced.FullName).Order());
            Assert.All(kept, copy => Assert.Equal(original, File.ReadAllText(copy)));
            Assert.Equal([path], Directory.GetFiles(Host.DataFolder, $"{file}*"));
            Host.Relaunch();
            Assert.Equal(2, Read(file, "n"));
            // The run must end before the folder is deleted, or its last save would find the
            // link's target gone.
            Host.Runtime.Dispose();
        }
        finally
        {
            synced.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The mode has group read but nothing for others, unlike what a new file usually gets, so it
    /// has to be carried over from the old file.
    /// </summary>
    [UnixTheory]
    [MemberData(nameof(Files))]
    [UnsupportedOSPlatform("windows")]
    public void ASaveKeepsThePermissionsOfTheFileThatItReplaces(string file)
    {
        const UnixFileMode mine = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead;
        string path = Path.Combine(Host.DataFolder, file);
        File.WriteAllText(path, """{ "n": 1 }""");
        File.SetUnixFileMode(path, mine);
        Host.Start();
        Write(file, "n", 2);

        // Shows that a save really took place; without one the mode would be unchanged anyway.
        Assert.Equal(2, JsonNode.Parse(File.ReadAllText(path))!["n"]!.GetValue<int>());
        Assert.Equal(mine, File.GetUnixFileMode(path));
    }

    [UnixFact]
    public void WhatAKilledSaveLeftBehindIsClearedAway()
    {
        // A leftover is known by the number of an ended process between the save's name and .tmp.
        // The two files below lack that number and must stay, although one also ends in .tmp.
        File.WriteAllText($"{SavePath}.{EndedProcess()}.tmp", "{ \"n\": ");
        File.WriteAllText(SavePath + ".unrelated", "kept");
        File.WriteAllText(SavePath + ".backup-before-patch.tmp", "kept");
        Host.Start();
        SetData("n", 2, instantSave: true);

        Assert.Equal(
            ["gameData.json", "gameData.json.backup-before-patch.tmp", "gameData.json.unrelated"],
            Directory.GetFiles(Host.DataFolder, "gameData.json*").Select(Path.GetFileName).Order());
        Assert.Equal("2", OnDisk("n"));
    }

    [Fact]
    public void SavingThatFailsIsToldOnceUntilItHasWorkedAgain()
    {
        Host.Start();
        List<SaveFailure> told = [];
        Host.Runtime.Saves.Failed += told.Add;
        File.Delete(SavePath);
        // A folder under the save's name makes writing fail. The file has to be deleted first to
        // free the name.
        var obstacle = Directory.CreateDirectory(SavePath);
        for (int i = 0; i < 3; i++)
        {
            SetData("n", i, instantSave: true);
            // The preferences save without trouble in between, and that must not count as the save
            // working again.
            Preferences.SetInt("n", i);
            Preferences.Save();
        }

        Host.ExpectError("could not be saved");
        // Three failures in a row are told once.
        Assert.Equal([new SaveFailure(SavePath, "the disk refused it")], told);
        Assert.True(Host.Runtime.Saves.IsFailing);

        obstacle.Delete();
        SetData("n", 5, instantSave: true);
        Assert.Contains($"{SavePath} is saved again.", Host.Messages);
        Assert.False(Host.Runtime.Saves.IsFailing);

        // After a save that worked, the next failure is news again: two more attempts add one
        // report, which makes two.
        File.Delete(SavePath);
        Directory.CreateDirectory(SavePath);
        SaveFile();
        SaveFile();
        Host.ExpectError("could not be saved");
        Assert.Equal(2, told.Count);
        // Clears the way for the save made when the host is disposed.
        Directory.Delete(SavePath);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void AFailedSaveIsLoggedLeavesTheOldFileAndIsMadeUpForLater(string file)
    {
        string path = Path.Combine(Host.DataFolder, file);
        File.WriteAllText(path, """{ "n": 1 }""");
        // Folders, which a save leaves as they are, at every name of its own that the process may write it under.
        string own = $"{path}.{Environment.ProcessId}";
        string[] obstacles = [$"{own}.tmp", $"{own}-1.tmp", $"{own}-2.tmp", $"{own}-3.tmp"];
        Array.ForEach(obstacles, obstacle => Directory.CreateDirectory(obstacle));
        Host.Start();
        Write(file, "n", 2);
        Host.ExpectError("could not be saved");
        // The new content goes to a file of its own first, so a failure there leaves the old save
        // whole.
        Assert.Equal("""{ "n": 1 }""", File.ReadAllText(path));

        Array.ForEach(obstacles, Directory.Delete);
        // The 2 was still in memory; with the folders gone, it reaches the disk and the next run
        // finds it.
        Host.Relaunch();
        Assert.Equal(2, Read(file, "n"));
    }

    /// <summary>The number of a process that has ended, which no other has taken since.</summary>
    private static int EndedProcess()
    {
        using var ended = Process.Start("true");
        ended.WaitForExit();
        return ended.Id;
    }

    /// <summary>
    /// The default of -1 means that nothing was read, so no test may store -1 as a real value.
    /// </summary>
    private static int Read(string file, string key) => file == Saves ? GetData(key, -1) : Preferences.GetInt(key, -1);

    /// <summary>
    /// Both branches are on disk when this returns: the save through its instant flag, the
    /// preferences through their own Save.
    /// </summary>
    private static void Write(string file, string key, int value)
    {
        if (file == Saves)
        {
            SetData(key, value, instantSave: true);
        }
        else
        {
            Preferences.SetInt(key, value);
            Preferences.Save();
        }
    }
}
