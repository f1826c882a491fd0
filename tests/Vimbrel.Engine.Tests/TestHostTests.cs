namespace Vimbrel.Engine.Tests;

public class TestHostTests
{
    /// <summary>
    /// The errors in the log, found as the test unwinds from what failed it, do not hide that: an assertion, an
    /// exception of the test's own, or one of the game's that the test let fly. What the game catches itself, as it
    /// reads a damaged file or guards a call back into the test, did not fail the test, and is not told beside them.
    /// </summary>
    [Theory]
    [InlineData("an assertion", "Assert.Equal() Failure")]
    [InlineData("a missing file", "FileNotFoundException")]
    [InlineData("a refusal of the game", "\"Plane\" cannot be put below itself.")]
    [InlineData("a damaged file that the game reads", null)]
    [InlineData("a call back that the game guards", null)]
    public void ATestWithErrorsInItsLogIsToldOfWhatElseFailedIt(string failure, string? told)
    {
        var thrown = Record.Exception(() =>
        {
            using var host = new TestHost();
            Log.Error("The save broke.");
            switch (failure)
            {
                case "an assertion":
                    Assert.Equal(1, 2);
                    break;
                case "a missing file":
                    File.ReadAllText(Path.Combine(host.DataFolder, "missing.json"));
                    break;
                case "a refusal of the game":
                    var plane = new SceneObject("Plane");
                    plane.Transform.SetParent(plane.Transform);
                    break;
                case "a damaged file that the game reads":
                    File.WriteAllText(Path.Combine(host.DataFolder, "preferences.json"), "{");
                    host.Relaunch();
                    break;
                default:
                    Guarded.Call(() => File.ReadAllText(Path.Combine(host.DataFolder, "missing.json")));
                    break;
            }
        });

        Assert.Contains("The save broke.", thrown!.Message);
        if (told is null)
        {
            Assert.StartsWith("Errors in the log:", thrown.Message);
        }
        else
        {
            Assert.Contains(told, thrown.Message);
        }
    }
}
