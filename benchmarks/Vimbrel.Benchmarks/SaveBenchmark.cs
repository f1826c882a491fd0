namespace Vimbrel.Benchmarks;

internal static class SaveBenchmark
{
    /// <summary>Of a file like the game's. With TMPDIR in memory, the disk's flush is left out.</summary>
    public static List<Sample> Saves()
    {
        var folder = Directory.CreateTempSubdirectory("vimbrel-benchmark-");
        var file = new KeyValueFile(Path.Combine(folder.FullName, "save.json"));
        for (int i = 0; i < 20; i++)
        {
            file.Set($"number {i}", i);
            file.Set($"text {i}", "Some twenty letters");
        }

        List<Sample> saves = [.. Enumerable.Range(0, 100).Select(_ => Sample.Of(() => file.Save()))];
        folder.Delete(recursive: true);
        return saves;
    }
}
