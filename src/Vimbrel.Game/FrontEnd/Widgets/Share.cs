/*
 * Offers a text through an Android send intent, built over the bridge and started from the current
 * activity. True means that the intent was handed over, not that the player shared anything.
 */
using Vimbrel.Services.Sharing;

namespace Vimbrel.Game.FrontEnd.Widgets;

public static class Share
{
    private const string IntentClass = "android.content.Intent";

    /// <summary>Offers a plain text to the device's other applications; false where that cannot be done.</summary>
    public static bool ShareToPlatform(string message)
    {
        switch (Device.Current)
        {
            // An Android device without a bridge does not match here, and falls to the default
            // case with its warning.
            case { Platform: Platform.Android, Bridge: { } bridge }:
                SendIntent(bridge, message);
                return true;
            case { Platform: Platform.IPhone }:
                return false;
            default:
                Log.Warning("Sharing not supported on this platform");
                return false;
        }
    }

    private static void SendIntent(IAndroidBridge bridge, string message)
    {
        using var intentClass = bridge.GetClass(IntentClass);
        // Starts out empty: the action and the type, by which Android finds the applications to
        // offer, must be set before startActivity.
        using var intent = bridge.CreateObject(IntentClass);
        intent.Call("setAction", intentClass.GetStatic<string>("ACTION_SEND"));
        intent.Call("setType", "text/plain");
        intent.Call("putExtra", intentClass.GetStatic<string>("EXTRA_TEXT"), message);
        intent.Call("setFlags", intentClass.GetStatic<int>("FLAG_ACTIVITY_NEW_TASK"));
        using var playerClass = bridge.GetPlayerClass();
        playerClass.GetStatic<IAndroidObject>("currentActivity").Call("startActivity", intent);
    }
}
