namespace Vimbrel.Engine;

/// <summary>Everything that a game takes from the world outside, apart from input.</summary>
public interface IHost
{
    /// <summary>Where files that outlive a run are kept. It need not exist yet.</summary>
    string DataFolder { get; }

    int Seed { get; }

    /// <summary>The date and time zone. Frame time does not come from here.</summary>
    TimeProvider Calendar { get; }

    string Clipboard { get; set; }

    /// <summary>The renderer, or null where nothing is drawn.</summary>
    IGraphics? Graphics { get; }

    /// <summary>Asks the system to open a web or application address; false when it cannot.</summary>
    bool OpenAddress(string address);

    void Write(LogEntry entry);
}
