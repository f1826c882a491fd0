using System.Diagnostics;

namespace Vimbrel.Engine.Tests.Storage;

public sealed class TemporaryFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vimbrel-temporary-").FullName;

    /// <summary>
    /// The sweep takes only what a process that has ended left, under its first name or another that it took: not
    /// what this process writes now, nor what another copy of the game that still runs writes, through a data folder
    /// of its own that leads to the same save, nor the player's own files.
    /// </summary>
    [UnixFact]
    public void OnlyWhatAnEndedProcessLeftIsSweptAway()
    {
        string save = Path.Combine(folder, "gameData.json");
        using var running = Process.Start("sleep", "60");
        try
        {
            using var ended = Process.Start("true");
            ended.WaitForExit();
            string[] leftovers =
            [
                $"{save}.{ended.Id}.tmp", $"{save}.{ended.Id}-1.tmp", $"{save}.{running.Id}.tmp",
                $"{save}.{running.Id}-2.tmp", $"{save}.old.tmp", $"{save}.{ended.Id}-old.tmp",
            ];
            Array.ForEach(leftovers, leftover => File.WriteAllText(leftover, "{ \"n\": "));
            using var writing = TemporaryFile.Create(save);

            TemporaryFile.RemoveLeftovers(save);
            string[] left = [writing.Name, .. leftovers[2..]];
            Assert.Equal(left.Order(), Directory.GetFiles(folder).Order());
        }
        finally
        {
            running.Kill();
            running.WaitForExit();
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
