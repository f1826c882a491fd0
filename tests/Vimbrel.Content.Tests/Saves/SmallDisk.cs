using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace Vimbrel.Content.Tests.Saves;

/// <summary>
/// A small disk of the test's own, which only the thread that runs the test sees: the thread takes a view of the mounts
/// of its own before it mounts the disk, so nothing else on the machine sees it, and it is gone with the thread however
/// the test ends. The game is made and runs on that thread too. It needs the administrator, on Linux.
/// </summary>
public static class SmallDisk
{
    private const int NewMounts = 0x20000;
    private const ulong Recursive = 0x4000, Private = 0x40000;
    private const int Detach = 2;

    /// <summary>
    /// Runs the test on a thread of its own, with an empty disk of this many pages and files at a temporary folder
    /// that it is given.
    /// </summary>
    public static void Run(int pages, int files, Action<string> test)
    {
        string folder = Directory.CreateTempSubdirectory("vimbrel-disk-").FullName;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                Check(Unshare(NewMounts), "take a view of the mounts of its own");
                Check(Mount("none", "/", null, Recursive | Private, null), "keep its mounts to itself");
                Check(Mount("tmpfs", folder, "tmpfs", 0, $"size={pages * 4}k,nr_inodes={files + 1}"), "mount");
                try
                {
                    test(folder);
                }
                finally
                {
                    Check(Unmount(folder, Detach), "unmount");
                }
            }
            catch (Exception thrown)
            {
                failure = ExceptionDispatchInfo.Capture(thrown);
            }
        });
        thread.Start();
        thread.Join();
        Directory.Delete(folder);
        failure?.Throw();
    }

    /// <summary>
    /// Fills the disk until only so many bytes are free in it, in a file of its own. Files of no size take what is
    /// left of the files that the disk can hold, where none is to be left.
    /// </summary>
    public static void FillUp(string folder, int bytesLeft, bool isLeftWithNoFile = false)
    {
        using (var filler = new FileStream(Path.Combine(folder, "filler"), FileMode.CreateNew, FileAccess.Write,
                   FileShare.None, bufferSize: 0))
        {
            var page = new byte[4096];
            try
            {
                while (true)
                {
                    filler.Write(page);
                }
            }
            catch (IOException)
            {
                filler.SetLength(Math.Max(0, filler.Position - bytesLeft));
            }
        }

        for (int count = 0; isLeftWithNoFile; count++)
        {
            try
            {
                File.Create(Path.Combine(folder, $"filler{count}")).Dispose();
            }
            catch (IOException)
            {
                break;
            }
        }
    }

    private static void Check(int result, string what) =>
        Assert.True(result == 0, $"The test's thread could not {what}: {Marshal.GetLastPInvokeErrorMessage()}.");

    [DllImport("libc", EntryPoint = "unshare", SetLastError = true)]
    private static extern int Unshare(int flags);

    [DllImport("libc", EntryPoint = "mount", SetLastError = true)]
    private static extern int Mount(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string source,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string target,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string? kind,
        ulong flags,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string? options);

    [DllImport("libc", EntryPoint = "umount2", SetLastError = true)]
    private static extern int Unmount([MarshalAs(UnmanagedType.LPUTF8Str)] string target, int flags);
}
