using System.Text;
using System.Text.Json.Nodes;
using Vimbrel.Game.Player;
using static Vimbrel.Game.Player.Economy;

namespace Vimbrel.Content.Tests.Saves;

/// <summary>Saves on a disk that is full, or nearly, of the test's own.</summary>
public sealed class FullDiskJourneys
{
    private const string Saves = "gameData.json";

    /// <summary>
    /// A damaged save behind a link, on a disk that has room for a save and not for a copy of the damaged one, or no
    /// room at all. It is kept whole and once, at no cost of room, so that the saves land; where it cannot be kept, it
    /// stays as it is, nothing is saved to it, and the player is told. No start adds anything to the disk.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Administrator, "room for a save")]
    [SystemRow(Needs.Administrator, "no room")]
    public void ADamagedSaveOnAFullDiskIsKeptWholeAndOnceOrLeftAsItIs(string room)
    {
        byte[] damaged = Encoding.UTF8.GetBytes($$"""{ "Economy_Coin": 1000, "note": "{{new string('x', 16_000)}}""");
        bool hasRoom = room == "room for a save";
        SmallDisk.Run(pages: 16, files: 8, disk =>
        {
            using var game = new TestGame();
            string save = Path.Combine(game.DataFolder, Saves);
            string target = Path.Combine(disk, Saves);
            File.WriteAllBytes(target, damaged);
            File.CreateSymbolicLink(save, target);
            SmallDisk.FillUp(disk, hasRoom ? 12 << 10 : 0, isLeftWithNoFile: !hasRoom);
            string[] fillers = [.. Directory.GetFiles(disk, "filler*")];
            int coins = 0;
            for (int start = 1; start <= 3; start++)
            {
                game.Start("MainMenu");
                game.Step(2);
                Assert.Equal(hasRoom ? coins : 0, Economy.Instance.GetCurrency(Currency.Coin));
                if (start == 1 || !hasRoom)
                {
                    game.ExpectError($"{save} cannot be read");
                }

                Assert.Equal(
                    !hasRoom,
                    game.Shows($"Progress cannot be read from {save}: it is damaged, and cannot be kept aside, since "
                        + "the disk is full. This run will not be saved."));
                Economy.Instance.EarnCurrency(Currency.Coin, 1);
                coins = Economy.Instance.GetCurrency(Currency.Coin);
                game.Runtime.Dispose();

                Assert.Equal(target, new FileInfo(save).LinkTarget);
                string kept = $"{target}.unreadable-1";
                string[] files = [target, .. hasRoom ? [kept] : (string[])[], .. fillers];
                Assert.Equal(files.Order(), Directory.GetFiles(disk).Order());
                if (hasRoom)
                {
                    Assert.Equal(damaged, File.ReadAllBytes(kept));
                    Assert.Equal(coins.ToString(), Json(target)["Economy_Coin"]?.ToString());
                }
                else
                {
                    Assert.Equal(damaged, File.ReadAllBytes(target));
                }
            }
        });
    }

    /// <summary>
    /// A save with a value that the game cannot use, behind a link from a data folder on a small disk to a file on
    /// another disk, where the file can have no second name: its copy is made whole beside the link and once, or, where
    /// it does not fit, not at all, and the file stays as it was until there is room for one.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Administrator, "room for a copy")]
    [SystemRow(Needs.Administrator, "no room")]
    public void ACopyIsMadeWholeOrNotAtAll(string room)
    {
        byte[] content = Encoding.UTF8.GetBytes(
            $$"""{ "SoundVolume": "loud", "Economy_Coin": 1000, "note": "{{new string('x', 12_000)}}" }""");
        bool hasRoom = room == "room for a copy";
        SmallDisk.Run(pages: 16, files: 8, disk =>
        {
            using var game = new TestGame();
            string target = Path.Combine(game.DataFolder, Saves);
            game.DataFolder = disk;
            string save = Path.Combine(disk, Saves);
            File.WriteAllBytes(target, content);
            File.CreateSymbolicLink(save, target);
            SmallDisk.FillUp(disk, hasRoom ? 32 << 10 : 8 << 10);
            for (int start = 1; start <= 3; start++)
            {
                game.Start("MainMenu");
                Economy.Instance.EarnCurrency(Currency.Coin, 1);
                game.Runtime.Dispose();
                game.ExpectError("\"SoundVolume\"");
                game.ExpectError($"{save} could not be saved", hasRoom ? 0 : 1);

                string kept = $"{save}.unusable-1";
                string[] files = [save, .. hasRoom ? [kept] : (string[])[]];
                Assert.Equal(files.Order(), Directory.GetFiles(disk, $"{Saves}*").Order());
                if (hasRoom)
                {
                    Assert.Equal(content, File.ReadAllBytes(kept));
                    Assert.Equal((1000 + start).ToString(), Json(target)["Economy_Coin"]?.ToString());
                }
                else
                {
                    Assert.Equal(content, File.ReadAllBytes(target));
                }
            }
        });
    }

    private static JsonNode Json(string file) => JsonNode.Parse(File.ReadAllText(file))!;
}
