/*
 * Puts static reads and writes in front of an ISaveSerializer that works on a cache. OnEnable
 * settles the file path, builds the settings that the static methods need, and loads the file;
 * before that, those methods throw. SaveFile runs on request, when focus changes and on quit.
 * Path, settings and serializer are held per run in static fields, so they do not depend on the
 * instance that set them up.
 */
using Vimbrel.Services.Saves;
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Game.Player;

/// <summary>
/// The save file as a store of bools, ints, floats and strings. Reads and writes stay in memory until
/// <see cref="SaveFile"/>. One of these must be enabled before the first of them.
/// </summary>
public sealed class PersistentDataHandler : Behaviour
{
    /// <summary>The save file's name in the data folder.</summary>
    public const string FileName = "gameData.json";

    private const string LogClassName = "0_PersistentDataHandler";

    private static readonly PerRun<string> dataFilePath = new(() => "");
    private static readonly PerRun<SaveSettings?> cacheSettings = new();
    private static readonly PerRun<ISaveSerializer> serializer = new(() => new JsonSaveSerializer());

    private static ISaveSerializer Serializer => serializer.Value;

    private static SaveSettings Settings => cacheSettings.Value
        ?? throw new InvalidOperationException($"No {nameof(PersistentDataHandler)} has been enabled yet.");

    public static T GetData<T>(string key, T defaultValue = default!) => Serializer.Read(key, defaultValue, Settings);

    /// <summary>
    /// With instantSave the whole cache is stored, so earlier writes that were still waiting reach
    /// the file too.
    /// </summary>
    public static void SetData<T>(string key, T value, bool instantSave = false)
    {
        Serializer.Write(key, value, Settings);
        if (instantSave)
        {
            SaveFile();
        }
    }

    public static bool ContainsKey(string key) => Serializer.HasKey(key, Settings);

    public static void SaveFile()
    {
        DebugX.Log($"{LogClassName} : Saving Persistent Data To File.", LogFilters.None, null);
        Serializer.StoreFile(Settings);
    }

    protected override void OnEnable()
    {
        if (dataFilePath.Value == "")
        {
            dataFilePath.Value = Path.Combine(Runtime.Current.Host.DataFolder, FileName);
        }

        cacheSettings.Value = new SaveSettings(dataFilePath.Value) { BufferSize = 4096 };

        // Loading replaces the cache, which would throw those writes away.
        if (!Serializer.HasUnsavedWrites(Settings))
        {
            LoadFile();
        }

        // Written after the load, which would otherwise replace the cache and drop this entry.
        SetData("CacheInit", 1);
    }

    /// <summary>
    /// Saves when focus is gained as well as when it is lost.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus)
    {
        DebugX.Log($"{LogClassName} : Focus Changed : {hasFocus}", LogFilters.Events, SceneObject);
        SaveFile();
    }

    protected override void OnQuit()
    {
        DebugX.Log($"{LogClassName} : Application Quit.", LogFilters.Events, SceneObject);
        SaveFile();
    }

    private static void LoadFile()
    {
        // A missing file is normal before the first save, so it is logged without an error and the
        // cache stays as it is.
        if (!Serializer.FileExists(Settings))
        {
            DebugX.Log($"{LogClassName} : Persistent Data File Does not exist.", LogFilters.None, null);
            return;
        }

        DebugX.Log($"{LogClassName} : Loading Persistent Data From File.", LogFilters.None, null);
        // An unreadable file is logged and OnEnable carries on. Other exceptions are not caught
        // here and would end OnEnable early.
        try
        {
            Serializer.LoadFile(Settings);
        }
        catch (InvalidDataException unreadable)
        {
            Log.Error($"PersistentDataHandler: Error => {unreadable.Message}");
        }
    }
}
