namespace Vimbrel.Services.Sharing;

/// <summary>The way into the Android runtime.</summary>
public interface IAndroidBridge
{
    IAndroidObject GetClass(string name);

    /// <summary>The class that hosts the game. Its static "currentActivity" is the running activity.</summary>
    IAndroidObject GetPlayerClass();

    IAndroidObject CreateObject(string className);
}
