using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Vimbrel.Desktop.Launch;

namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>
/// A pipe of a test's own, which a console stream or a program writes to and the test reads only when it chooses. It
/// begins full, as where its reader has let it fill up, so that whatever is written to it waits for the reader. No
/// program that another test starts meanwhile takes either end along, so the reader hears of the end as soon as the
/// last writer is gone.
/// </summary>
internal sealed partial class TestPipe : IDisposable
{
    private const int SetDescriptorFlags = 2, GetStatusFlags = 3, SetStatusFlags = 4, LinuxSetPipeSize = 1031;
    private const int CloseOnExec = 1;
    private const int ReadOnly = 0, WriteOnly = 1;
    private const int LinuxNonBlocking = 0x800, BsdNonBlocking = 0x4;

    private static readonly int NonBlocking = OperatingSystem.IsLinux() ? LinuxNonBlocking : BsdNonBlocking;

    private readonly SafeFileHandle reader;
    private int writer;
    private Task<string>? reading;
    private int fill;

    /// <param name="name">
    /// Where a program opens it, as a named pipe, to write to it; null for one that only a stream of the test itself
    /// writes to.
    /// </param>
    /// <param name="doesNotBlock">The writing end says that it is full where another would wait.</param>
    /// <param name="size">The pipe's room in bytes, on Linux; 0 for the system's usual.</param>
    public TestPipe(string? name = null, bool doesNotBlock = false, int size = 0)
    {
        var ends = new int[2];
        if (name is null)
        {
            Assert.Equal(0, MakePipe(ends));
        }
        else
        {
            // Neither end waits for the other to be opened.
            Assert.Equal(0, MakeNamedPipe(name, 0b110_000_000));
            ends = [Open(name, ReadOnly | NonBlocking), Open(name, WriteOnly | NonBlocking)];
        }

        _ = Control(ends[0], SetDescriptorFlags, CloseOnExec);
        _ = Control(ends[1], SetDescriptorFlags, CloseOnExec);
        reader = new SafeFileHandle(ends[0], ownsHandle: true);
        writer = ends[1];
        Assert.False(reader.IsInvalid || writer < 0);
        if (size > 0)
        {
            Assert.Equal(size, Control(writer, LinuxSetPipeSize, size));
        }

        Assert.Equal(0, Control(ends[0], SetStatusFlags, Control(ends[0], GetStatusFlags, 0) & ~NonBlocking));
        Assert.Equal(0, Control(writer, SetStatusFlags, Control(writer, GetStatusFlags, 0) | NonBlocking));

        // Pages while they fit, then the room that is left a byte at a time.
        foreach (int piece in (int[])[4096, 1])
        {
            var filler = new byte[piece];
            for (nint written; (written = Write(writer, filler, piece)) > 0;)
            {
                fill += (int)written;
            }
        }

        if (name is not null)
        {
            _ = Close(writer);
            writer = -1;
        }
        else if (!doesNotBlock)
        {
            Assert.Equal(0, Control(writer, SetStatusFlags, Control(writer, GetStatusFlags, 0) & ~NonBlocking));
        }
    }

    /// <summary>
    /// A stream on the writing end, which takes it for one that its program was given: only for that moment is the end
    /// one that a program started meanwhile would take along.
    /// </summary>
    public StandardStream Stream()
    {
        _ = Control(writer, SetDescriptorFlags, 0);
        var stream = new StandardStream(writer, "a test's pipe");
        _ = Control(writer, SetDescriptorFlags, CloseOnExec);
        return stream;
    }

    /// <summary>Starts to read, up to the close of the writing end.</summary>
    public void StartReading() => reading = Task.Run(() =>
    {
        using var text = new StreamReader(new FileStream(reader, FileAccess.Read, bufferSize: 0), Encoding.UTF8);
        return text.ReadToEnd();
    });

    /// <summary>Closes the writing end, and gives what has been read after what the pipe was filled with.</summary>
    public string Finish()
    {
        CloseWritingEnd();
        var read = Assert.IsType<Task<string>>(reading);
        Assert.True(read.Wait(ChildProcess.Patience), "The pipe is not read to its end.");
        Assert.Equal(new string('\0', fill), read.Result[..fill]);
        return read.Result[fill..];
    }

    /// <summary>
    /// The stream's number then leads to nothing, and is never free again: a stream that still wrote to it would
    /// otherwise write into whatever the test opened next.
    /// </summary>
    private void CloseWritingEnd()
    {
        if (writer < 0)
        {
            return;
        }

        using (var nothing = File.OpenWrite("/dev/null"))
        {
            Assert.Equal(writer, DuplicateTo((int)nothing.SafeFileHandle.DangerousGetHandle(), writer));
        }

        _ = Control(writer, SetDescriptorFlags, CloseOnExec);
        writer = -1;
    }

    public void Dispose()
    {
        CloseWritingEnd();
        reader.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "pipe")]
    private static partial int MakePipe(int[] ends);

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int Control(int descriptor, int command, int argument);

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeNamedPipe(string name, int mode);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string name, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    [LibraryImport("libc", EntryPoint = "write")]
    private static partial nint Write(int descriptor, byte[] bytes, nint count);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateTo(int descriptor, int copy);
}
