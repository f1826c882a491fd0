namespace Vimbrel.Services.Sharing;

/// <summary>What the game runs on: a desktop, unless its host says otherwise.</summary>
/// <param name="Bridge">Only Android has one.</param>
public sealed record Device(Platform Platform, IAndroidBridge? Bridge = null)
{
    private static readonly PerRun<Device> current = new(() => new Device(Platform.Desktop));

    public static Device Current
    {
        get => current.Value;
        set => current.Value = value;
    }
}
