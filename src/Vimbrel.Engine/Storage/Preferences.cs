namespace Vimbrel.Engine.Storage;

/// <summary>
/// Small values that outlive a run. The engine saves them at a scene change, a loss of focus and quit.
/// </summary>
public static class Preferences
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "preferences.json";

    private static KeyValueFile File => Runtime.Current.Preferences;

    public static bool HasKey(string key) => File.Contains(key);

    public static bool GetBool(string key, bool fallback = false) => File.Get(key, fallback);

    public static void SetBool(string key, bool value) => File.Set(key, value);

    public static int GetInt(string key, int fallback = 0) => File.Get(key, fallback);

    public static void SetInt(string key, int value) => File.Set(key, value);

    public static string GetString(string key, string fallback = "") => File.Get(key, fallback);

    public static void SetString(string key, string value) => File.Set(key, value);

    /// <summary>Reports a stored value that cannot be used, and keeps a copy of the file before it is saved over.</summary>
    public static void Reject(string key, string problem) => File.Reject(key, problem);

    public static void Save()
    {
        if (File.HasUnsavedChanges)
        {
            File.Save();
        }
    }

    internal static KeyValueFile Open(string dataFolder)
    {
        var file = new KeyValueFile(Path.Combine(dataFolder, FileName));
        try
        {
            if (file.Exists)
            {
                file.Load();
            }
        }
        catch (InvalidDataException unreadable)
        {
            Log.Error(unreadable.Message);
        }

        return file;
    }
}
