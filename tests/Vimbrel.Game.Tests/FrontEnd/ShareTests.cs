/*
 * Checks the sharing of text on Android, desktop and iPhone by swapping Device.Current. For
 * Android, Recorder plays both the bridge and the objects that it hands out. They all write to one
 * list, so the test compares the whole sequence of calls and releases, in order.
 */
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Services.Sharing;

namespace Vimbrel.Game.Tests.FrontEnd;

public sealed class ShareTests
{
    [Fact]
    public void OnAndroidItStartsASendIntentAndReleasesWhatItTook()
    {
        using var host = new TestHost();
        var calls = new List<string>();
        Device.Current = new Device(Platform.Android, new Recorder("bridge", calls));

        Assert.True(Share.ShareToPlatform("Hello"));

        // The flag prints as 268435456, which is the 0x10000000 that Recorder returns. The
        // releases run in the reverse order of taking: player, object, class.
        Assert.Equal(
            [
                "class android.content.Intent",
                "new android.content.Intent",
                "object.setAction(class.ACTION_SEND)",
                "object.setType(text/plain)",
                "object.putExtra(class.EXTRA_TEXT, Hello)",
                "object.setFlags(268435456)",
                "player.currentActivity.startActivity(object)",
                "release player",
                "release object",
                "release class",
            ],
            calls);
    }

    /// <summary>
    /// Neither platform shares, but only the desktop logs the warning.
    /// </summary>
    [Theory]
    [InlineData(Platform.Desktop, true)]
    [InlineData(Platform.IPhone, false)]
    public void ElsewhereNothingIsShared(Platform platform, bool warns)
    {
        using var host = new TestHost();
        Device.Current = new Device(platform);

        Assert.False(Share.ShareToPlatform("Hello"));
        Assert.Equal(warns, host.Messages.Contains("Sharing not supported on this platform"));
    }

    private sealed class Recorder(string name, List<string> calls) : IAndroidBridge, IAndroidObject
    {
        public IAndroidObject GetClass(string className) => Take("class", $"class {className}");

        public IAndroidObject CreateObject(string className) => Take("object", $"new {className}");

        /// <summary>
        /// Taking the player class is not recorded; it shows only in the call made through it and
        /// in its release.
        /// </summary>
        public IAndroidObject GetPlayerClass() => new Recorder("player", calls);

        /// <summary>
        /// An unlisted field comes back as its own path, such as class.ACTION_SEND, so the recorded
        /// arguments tell which object they were read from. The cast through object lets one switch
        /// return a number, a Recorder or text; T must match the value exactly.
        /// </summary>
        public T GetStatic<T>(string field) => (T)(object)(field switch
        {
            "FLAG_ACTIVITY_NEW_TASK" => 0x10000000,
            "currentActivity" => new Recorder($"{name}.{field}", calls),
            _ => (object)$"{name}.{field}",
        });

        public void Call(string method, params object[] arguments) =>
            calls.Add($"{name}.{method}({string.Join(", ", arguments)})");

        public void Dispose() => calls.Add($"release {name}");

        public override string ToString() => name;

        private Recorder Take(string taken, string call)
        {
            calls.Add(call);
            return new Recorder(taken, calls);
        }
    }
}
