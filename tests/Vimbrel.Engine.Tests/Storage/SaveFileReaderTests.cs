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

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
