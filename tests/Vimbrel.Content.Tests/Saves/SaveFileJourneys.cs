namespace Vimbrel.Content.Tests.Saves;

public sealed class SaveFileJourneys
{
    /// <summary>
    /// The data folder is a link, and the save in it a relative link into a folder beside it. The link leads on from
    /// where it really is, as the system reads it, so the purchase is saved where the next start reads it.
    /// </summary>
    [Fact]
    public void ARelativeLinkInALinkedFolderIsSavedWhereItIsRead()
    {
        using var game = new TestGame();
        string home = Path.Combine(game.DataFolder, "home"), real = Path.Combine(game.DataFolder, "real");
        string saved = Path.Combine(real, "saves", "gameData.json");
        Directory.CreateDirectory(Path.Combine(real, "vimbrel"));
        Directory.CreateDirectory(Path.Combine(real, "saves"));
        Directory.CreateDirectory(Path.Combine(home, "saves"));
        File.WriteAllText(saved, """{"Economy_Coin": 1000, "CacheInit": 1}""");
        Directory.CreateSymbolicLink(Path.Combine(home, "Vimbrel"), Path.Combine(real, "vimbrel"));
        File.CreateSymbolicLink(Path.Combine(real, "vimbrel", "gameData.json"), "../saves/gameData.json");
        game.DataFolder = Path.Combine(home, "Vimbrel");

        game.Start("MainMenu");
        Assert.Equal(1000, Coins);
        game.Click("More coins");
        game.Click("250 Coins");
        game.Hammer("Buy");
        game.Relaunch("MainMenu");

        Assert.Equal(1250, Coins);
        Assert.Equal("../saves/gameData.json", new FileInfo(Path.Combine(game.DataFolder, "gameData.json")).LinkTarget);
        Assert.Equal([saved], Directory.GetFiles(Path.Combine(real, "saves")));
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(home, "saves")));
    }

    /// <summary>
    /// A value that the game cannot use, and so never writes, stays in the file, which is kept aside once and not at
    /// every start, though each run saves other progress with it. So is a damaged file that comes back as it was, as
    /// a synced folder may bring it back.
    /// </summary>
    [Theory]
    [InlineData("unusable")]
    [InlineData("unreadable")]
    public void AFileThatStaysAsItIsIsKeptAsideOnce(string kind)
    {
        using var game = new TestGame();
        string path = Path.Combine(game.DataFolder, "gameData.json");
        string content = kind == "unusable"
            ? """{ "SoundVolume": "loud", "Economy_Coin": 1000 }"""
            : """{ "Economy_Coin": 1000, """;
        File.WriteAllText(path, content);

        for (int start = 0; start < 5; start++)
        {
            if (kind == "unreadable")
            {
                File.WriteAllText(path, content);
            }

            game.Start("MainMenu");
            Game.Player.Economy.Instance.EarnCurrency(Game.Player.Economy.Currency.Coin, 1);
            game.Runtime.Dispose();
            game.ExpectError(kind == "unusable" ? "\"SoundVolume\"" : $"{path} cannot be read");
        }

        Assert.Equal([$"{path}.{kind}-1"], Directory.GetFiles(game.DataFolder, "gameData.json.*-*"));
        Assert.Equal(content, File.ReadAllText($"{path}.{kind}-1"));
        if (kind == "unusable")
        {
            Assert.Contains("\"SoundVolume\": \"loud\"", File.ReadAllText(path));
            Assert.Contains("\"Economy_Coin\": 1005", File.ReadAllText(path));
        }
    }

    private static int Coins => Game.Player.Economy.Instance.GetCurrency(Game.Player.Economy.Currency.Coin);
}
