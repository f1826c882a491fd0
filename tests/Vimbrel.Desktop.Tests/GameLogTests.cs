namespace Vimbrel.Desktop.Tests;

/// <summary>It takes the process's standard error from every other test, so it runs alone.</summary>
[Collection(nameof(GameLogTests))]
[CollectionDefinition(nameof(GameLogTests), DisableParallelization = true)]
public sealed class GameLogTests
{
    /// <summary>
    /// The console is made at its first line, which takes a descriptor of its own: with every one of them taken, the
    /// line is still kept in the file, and the game goes on.
    /// </summary>
    [Fact]
    public void ALineThatTheConsoleCannotTakeIsKeptInTheFile()
    {
        var folder = Directory.CreateTempSubdirectory("vimbrel-log-");
        var errors = Console.Error;
        Console.SetError(new RefusingWriter());
        try
        {
            using (var log = new GameLog(echoesInformation: false))
            {
                log.Open(folder.FullName);
                log.Write(LogLevel.Warning, "A warning.");
                log.WriteFault("A fault.");
            }

            Assert.Equal(
                ["warning: A warning.", "error: A fault."],
                File.ReadAllLines(Path.Combine(folder.FullName, GameLog.FileName)));
        }
        finally
        {
            Console.SetError(errors);
            folder.Delete(recursive: true);
        }
    }

    private sealed class RefusingWriter : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("Too many open files");
    }
}
