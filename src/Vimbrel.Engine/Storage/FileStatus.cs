namespace Vimbrel.Engine.Storage;

/// <summary>A file's kind and mode, its owners, and the device and inode that tell it from any other.</summary>
internal readonly record struct FileStatus(int Mode, uint User, uint Group, ulong Device, ulong Node)
{
    private const int KindBits = 0xF000, PlainFileKind = 0x8000;

    public bool IsPlainFile => (Mode & KindBits) == PlainFileKind;
}
