namespace Vimbrel.Services.Saves;

/// <summary>Names the save file whose cached copy a call works on.</summary>
public sealed record SaveSettings(string FilePath)
{
    /// <summary>In bytes, for writing the file.</summary>
    public int BufferSize { get; init; } = KeyValueFile.DefaultBufferSize;
}
