namespace Vimbrel.Engine.Tests.Storage;

public sealed class SaveFileReaderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vimbrel-reader-").FullName;

    /// <summary>
    /// Two names of one file hold the same, which the system tells without a byte read; two files of one length hold
    /// the same only where every byte is the same.
    /// </summary>
    [Theory]
    [InlineData("a second name", true)]
    [InlineData("the same bytes", true)]
    [InlineData("other bytes", false)]
    public void TwoFilesHoldTheSameOnlyWhereTheirBytesAre(string other, bool isSame)
    {
        string one = Path.Combine(folder, "one"), two = Path.Combine(folder, "two");
        File.WriteAllText(one, "{ \"n\": 1 }");
        if (other == "a second name")
        {
            SystemFiles.Link(one, two);
        }
        else
        {
            File.WriteAllText(two, other == "the same bytes" ? "{ \"n\": 1 }" : "{ \"n\": 2 }");
        }

        Assert.Equal(isSame, SaveFileReader.HoldTheSame(one, two));
        using var first = File.OpenHandle(one);
        using var second = File.OpenHandle(two);
        Assert.Equal(other == "a second name", SystemFiles.AreOneFile(first, second));
    }

    /// <summary>
    /// Two names of one file, far larger than any save, are told to hold the same by the system, which reads none of
    /// their bytes: the thread's own count of the bytes that it has read stays where it was, give or take what asking
    /// for the count takes.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Linux, 256L << 20)]
    public void TwoNamesOfOneFileHoldTheSameWithoutAByteRead(long size)
    {
        string one = Path.Combine(folder, "one"), two = Path.Combine(folder, "two");
        using (var large = File.Create(one))
        {
            large.SetLength(size);
        }

        SystemFiles.Link(one, two);
        long before = BytesReadOnThisThread();
        Assert.True(SaveFileReader.HoldTheSame(one, two));
        Assert.InRange(BytesReadOnThisThread() - before, 0, 64 << 10);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static long BytesReadOnThisThread() => long.Parse(
        File.ReadLines("/proc/thread-self/io").First(line => line.StartsWith("rchar:", StringComparison.Ordinal))[6..]);
}
