using System.Text;
using Vimbrel.Game.Player;
using static Vimbrel.Game.Player.PersistentDataHandler;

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
        Assert.Equal((7, false, true), (GetData("other", 7), ContainsKey("other"), ContainsKey("flag")));
    }

    [Theory]
    [InlineData(HostEventKind.FocusGained)]
    [InlineData(HostEventKind.FocusLost)]
    public void APlainWriteReachesTheDiskAtAChangeOfFocusAndAnInstantOneAtOnce(HostEventKind change)
    {
        Host.Start();
        Economy.Instance.Destroy();
        Host.Step();
        SetData("n", 1, instantSave: true);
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
        File.WriteAllText(SavePath, """{ "n": 9, "m": 9 }""");
        new SceneObject("Second store").Add<PersistentDataHandler>();

        Assert.Equal((2, 1), (GetData<int>("n"), GetData<int>("m")));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void AnUnreadableFileGivesOneErrorAndDefaultsAndIsKept(string file)
    {
        string[] texts = ["", """{ "n": 5, "m""", "[5]", "null", """{ "n": 5 } }"""];
        byte[][] damaged =
            [.. texts.Select(Encoding.UTF8.GetBytes), [0, 0xFF, 0xFE, 0x80], [.. "{\""u8, 0xFF, .. "\":1}"u8]];
        string path = Path.Combine(Host.DataFolder, file);
        foreach (byte[] content in damaged)
        {
            File.WriteAllBytes(path, content);
            Host.Start();
            Host.ExpectError(file == Saves ? $"PersistentDataHandler: Error => {Host.DataFolder}" : path);
            Assert.Equal(-1, Read(file, "n"));

            Write(file, "n", 6);
            Host.Relaunch();
            Assert.Equal(6, Read(file, "n"));
            Host.Runtime.Dispose();
        }

        Assert.Equal(damaged, Directory.GetFiles(Host.DataFolder, $"{file}.*-*").Order().Select(File.ReadAllBytes));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void AValueOfTheWrongTypeGivesOneErrorAndCostsNoOtherKey(string file)
    {
        string[] values =
            ["\"five\"", "true", "null", "1.5", "3000000000", "1e999", "[1]", """{"a":"\ud800"}""", "\"\\ud800\""];
        foreach (string value in values)
        {
            File.WriteAllText(Path.Combine(Host.DataFolder, file), $$"""{ "bad": {{value}}, "good": 5 }""");
            Host.Start();
            Assert.Equal((-1, -1), (Read(file, "bad"), Read(file, "bad")));
            Host.ExpectError("\"bad\"");

            Write(file, "new", 6);
            Host.Relaunch();
            Assert.Equal((5, 6), (Read(file, "good"), Read(file, "new")));
            Host.Runtime.Dispose();
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void AFailedSaveIsLoggedLeavesTheOldFileAndIsMadeUpForLater(string file)
    {
        string path = Path.Combine(Host.DataFolder, file);
        File.WriteAllText(path, """{ "n": 1 }""");
        var obstacle = Directory.CreateDirectory($"{path}.{Environment.ProcessId}.tmp");
        Host.Start();
        Write(file, "n", 2);
        Host.ExpectError("could not be saved");
        Assert.Equal("""{ "n": 1 }""", File.ReadAllText(path));

        obstacle.Delete();
        Host.Relaunch();
        Assert.Equal(2, Read(file, "n"));
    }

    private static int Read(string file, string key) => file == Saves ? GetData(key, -1) : Preferences.GetInt(key, -1);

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
