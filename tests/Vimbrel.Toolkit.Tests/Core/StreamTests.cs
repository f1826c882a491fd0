/*
 * Checks the stream and file helpers on real files. The test framework makes a new instance for
 * each test, so each has its own temporary folder, which Dispose deletes with its contents.
 * Trickle stands for streams that return fewer bytes than asked for. Much of what is checked
 * concerns positions: which helpers rewind first, which start where the stream stands, and what
 * they leave behind.
 */
using System.Text;
using System.Threading;
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.Tests.Core;

public sealed class StreamTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vimbrel-test-").FullName;

    private string FilePath => Path.Combine(folder, "file");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AStreamThatTricklesIsReadWhole()
    {
        var stream = new Trickle([1, 2, 3, 4, 5]) { Position = 3 };

        // Called by its class name because MemoryStream has a ToArray of its own, which would be
        // chosen over the extension.
        Assert.Equal([1, 2, 3, 4, 5], StreamExts.ToArray(stream));
        Assert.Equal(0, stream.Position);
    }

    [Fact]
    public void TextReplacesALongerFileAndItsMarkOverrulesTheReadersEncoding()
    {
        // Longer than the new text, so leftovers would show if the file weren't cut, and the
        // position set below would show if writing didn't begin at the start.
        File.WriteAllText(FilePath, "something much longer than the new text");
        using var file = File.Open(FilePath, FileMode.Open);
        file.Position = 5;

        file.WriteAllText("ä\r\nb\n", Encoding.Unicode, closeAfter: false);

        file.Position = 0;
        // The byte order mark written by Encoding.Unicode must win, as ASCII could not yield the
        // ä.
        Assert.Equal(["ä", "b"], file.ReadAllLines(Encoding.ASCII, closeAfter: false));
        file.Position = 0;
        Assert.Equal("ä\r\nb\n", file.ReadAllText(Encoding.ASCII));
        Assert.False(file.CanRead);
    }

    [Fact]
    public async Task CopiesLeaveExactlyTheBytesCopied()
    {
        byte[] bytes = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];

        // SaveFile rewinds, so all ten bytes arrive despite the position; the two copies below
        // start where the stream stands. Each file is shorter than the one it replaces, so stale
        // bytes at the end would be noticed.
        new MemoryStream(bytes) { Position = 4 }.SaveFile(FilePath);
        Assert.Equal(bytes, File.ReadAllBytes(FilePath));

        new Trickle(bytes) { Position = 1 }.CopyToFile(FilePath, bufferSize: 4);
        Assert.Equal(bytes[1..], File.ReadAllBytes(FilePath));

        await new MemoryStream(bytes) { Position = 7 }.CopyToFileAsync(FilePath, bufferSize: 2);
        Assert.Equal(bytes[7..], File.ReadAllBytes(FilePath));
    }

    [Fact]
    public async Task ACopyThatCannotStartFaultsItsTaskAndCostsTheFileNothing()
    {
        File.WriteAllText(FilePath, "precious");
        var closed = new MemoryStream();
        closed.Dispose();

        // Started outside the assertion, so an exception thrown directly by the call, and not
        // through its task, would fail the test here.
        var badPath = new MemoryStream().CopyToFileAsync(Path.Combine(folder, "missing", "file"));

        await Assert.ThrowsAsync<DirectoryNotFoundException>(() => badPath);
        await Assert.ThrowsAsync<ObjectDisposedException>(() => closed.CopyToFileAsync(FilePath));
        Assert.Throws<ArgumentOutOfRangeException>(() => new MemoryStream([1]).CopyToFile(FilePath, bufferSize: 0));
        // The target must not be opened for writing until the source and the buffer size have been
        // checked, as opening it would empty it.
        Assert.Equal("precious", File.ReadAllText(FilePath));
    }

    [Fact]
    public void ACopyAwaitedInAFrameGoesOnOnTheGamesThread()
    {
        using var host = new TestHost();
        Thread? resumedOn = null;
        host.Runtime.Defer(async () =>
        {
            // A buffer of one byte splits the copy into very many steps, which makes it likely to
            // be still running when the frame ends.
            await new MemoryStream(new byte[1 << 16]).CopyToFileAsync(FilePath, bufferSize: 1);
            resumedOn = Thread.CurrentThread;
        });

        // The continuation needs further frames, so each poll steps the host on this thread. After
        // a minute the wait gives up, and the null thread fails the assertion.
        SpinWait.SpinUntil(HasResumedAfterAFrame, TimeSpan.FromMinutes(1));

        Assert.Same(Thread.CurrentThread, resumedOn);

        bool HasResumedAfterAFrame()
        {
            host.Step();
            return resumedOn is not null;
        }
    }

    [Fact]
    public void DigestsStartAtThePosition()
    {
        File.WriteAllText(FilePath, "-abc");
        using var file = File.OpenRead(FilePath);

        file.Position = 1;
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", file.GetFileMD5());
        // The first digest has read the file to its end, so the position must be set again to skip
        // the dash.
        file.Position = 1;
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", file.GetFileSha1());
    }

    [Fact]
    public void OnlyTheContainingFolderIsCreated()
    {
        // Text after the last slash counts as a file name: a/b/c creates a and b, while d/ creates
        // d. Null, empty and bare names have no folder to create.
        foreach (string? path in new[] { null, "", "bare", $"{folder}/a/b/c", $"{folder}/d/" })
        {
            path.CreateDirectoryIfNotExists();
        }

        Assert.Equal(
            ["a", "b", "d"],
            Directory.GetDirectories(folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order());
    }

    private sealed class Trickle(byte[] bytes) : MemoryStream(bytes)
    {
        /// <summary>
        /// A stream may return less than was asked for before its end, so a caller that reads only
        /// once would lose bytes.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => base.Read(buffer, offset, Math.Min(count, 2));
    }
}
