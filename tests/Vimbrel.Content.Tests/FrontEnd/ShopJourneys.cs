/*
 * Buys gems, bundles and avatars in the shop and checks the balance, the cells and what is saved.
 * The Avatars preference is a piece of base64, a bar and one digit for each cell: 1 is for sale, 2
 * owned, 3 selected, and a 0 cannot be selected. AvatarStates gives the cells on the screen in the
 * same digits, so the two can be compared. Damaged preferences are put in place before the shop
 * opens, as it reads and mends them then.
 */
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Game.Player;

namespace Vimbrel.Content.Tests.FrontEnd;

public sealed class ShopJourneys
{
    /// <summary>
    /// Needs the cells on the screen; the number of each state is its digit in the preference.
    /// </summary>
    private static string AvatarStates =>
        string.Concat(SceneObject.FindAll<ElementView>().Select(cell => (int)cell.GetCurrentState()));

    [Fact]
    public void BuysGemsAndTwoAvatarsAndLevelsUp()
    {
        using var game = TestGame.AtMainMenu();
        game.Click("More gems");
        game.Click("50 Gems");
        Assert.True(game.Shows("No money is charged"));
        game.Click("Cancel");
        game.Click("50 Gems");
        // Cancel and Escape are both tried, and neither may bring in a gem.
        game.Press(Key.Escape);
        Assert.Equal((0, 0), game.Balance);
        game.Click("50 Gems");
        game.Hammer("Buy");
        Assert.Equal((0, 50), game.Balance);

        game.Click("Avatars");
        // The 30 gems buy cell 2, which leaves 20 of the 50, and so the 40 tried next is refused.
        game.Hammer("30");
        Assert.True(game.Shows("Avatar 2 Unlocked!"));
        Assert.Equal("20", game.OnDisk("Economy_Gem"));
        game.Click("OK");
        game.Click("40");
        Assert.True(game.Shows("Not Enough Gems"));
        game.Click("OK");
        // Selects cell 2, which makes the states 2131111111. The 20 then buys cell 1, which gives
        // the 2231111111 expected below and leaves no gems.
        game.Click("Select");
        game.Click("20");
        game.Click("OK");
        Assert.Equal("AwEBAQEBAQEBAQE=|2231111111", Preferences.GetString("Avatars"));
        AssertProgress();

        game.RelaunchToMainMenu();
        // The same figures must hold after a relaunch as before it.
        AssertProgress();
        game.Click("Profile");
        game.Click("Change avatar");
        Assert.Equal("2231111111", AvatarStates);
        game.Click("Close");
        Assert.True(game.CanClick("Play"));

        void AssertProgress()
        {
            var bar = SceneObject.FindAny<PlayerLevelBar>()!;
            Assert.Equal(((0, 0), "2", "1"), (game.Balance, bar.badgeText.Text, bar.fillText.Text));
            Assert.Equal("avatar-2", SceneObject.FindAny<AvatarHUD>()!.image.Sprite!.Name);
        }
    }

    [Fact]
    public void ByKeysAloneAnImpatientEnterNeitherConfirmsUnseenNorBuysTwice()
    {
        using var game = TestGame.AtMainMenu();
        game.Choose("Shop");
        game.Choose("Rookie Bundle");
        game.Hammer(Key.Return);
        Assert.Equal((200, 10), game.Balance);

        // The first Return here opens the confirmation again, as the Cancel chosen next shows, but
        // those that follow it must not confirm what the player has not yet seen.
        game.Hammer(Key.Return);
        Assert.Equal((200, 10), game.Balance);
        game.Choose("Cancel");
        game.Choose("Avatars");
        game.Choose("100");
        Assert.True(game.Shows("Not Enough Gems"));
    }

    /// <param name="bought">What is saved once the first cell for sale is bought.</param>
    [Theory]
    [InlineData("not base64|23", "3111111111", "Corrupt preference file for Avatars")]
    [InlineData("AwEBAQ==|23x", "2311111111", "Avatars cannot read cell 2, so it is for sale.", 0,
        "AwEBAQEBAQEBAQE=|2321111111")]
    [InlineData("AwEBAQ==|237", "2311111111", "Avatars cannot read cell 2, so it is for sale.")]
    [InlineData("AwEBAQEBAQEBAQE=|2222222229", "3222222221",
        "Avatars cannot read cell 9, so it is for sale; it selects nothing, so cell 0 is selected.", 0,
        "AwEBAQEBAQEBAQE=|3222222222")]
    [InlineData("AwEBAQEBAQEBAQE=|22222222", "3222222211",
        "Avatars cannot read cells 8, 9, so they are for sale; it selects nothing, so cell 0 is selected.", 0,
        "AwEBAQEBAQEBAQE=|3222222221")]
    [InlineData("AwEBAQEBAQEBAQE=|22222222", "2222222231",
        "Avatars cannot read cells 8, 9, so cell 8 is owned and cell 9 is for sale; it selects nothing, so cell 8 is "
        + "selected.", 8, "AwEBAQEBAQEBAQE=|2222222232")]
    [InlineData("AwEBAQ==|3x2", "3221111111", "Avatars cannot read cell 1, so it is owned.", 1,
        "AwEBAQEBAQEBAQE=|3222111111")]
    [InlineData("AwEBAQEBAQEBAQE=|000000000", "3111111111",
        "Avatars cannot read cell 9; it leaves nothing to select, and is set back.")]
    [InlineData("AwECAgIC|3-0+1 202", "3111111111", "Avatars cannot read cells 1, 2, 3, 4, so they are for sale.", 0,
        "AwEBAQEBAQEBAQE=|3211111111")]
    [InlineData("AwEBAQ==|230", "2301111111", null)]
    [InlineData("AwEBAQEBAQEBAQEBAQ==|22222222233x", "2222222223", null)]
    [InlineData("AwEBAQEBAQEBAQEBAQ==|321111111122", "3211111111", null, 0, "AwEBAQEBAQEBAQEBAQ==|322111111122")]
    [InlineData("AwEBAQEBAQEBAQEBAQ==|3222222221x", "3222222221", null, 0, "AwEBAQEBAQEBAQEB|3222222222x")]
    [InlineData("AwEBAQEBAQEBAQEB|2122222223\uD83D\uDE00", "2122222223", null, 9,
        "AwEBAQEBAQEBAQEB|2222222223\uD83D\uDE00")]
    [InlineData("AwEBAQEBAQEBAQE=|0000000000", "3111111111", "Avatars leaves nothing to select")]
    [InlineData("AwEBAQEBAQEBAQEBAQ==|000000000022", "3111111111", "Avatars leaves nothing to select", 0,
        "AwEBAQEBAQEBAQEBAQ==|321111111122")]
    [InlineData("AwEBAQ==|000", "3111111111", "Avatars leaves nothing to select")]
    [InlineData("AwEBAQ==|122", "1223111111", null, 3)]
    [InlineData("AwEBAQEBAQEBAQE=|2222222222", "3222222222", "Avatars selects nothing, so cell 0")]
    [InlineData("AwEBAQEBAQEBAQE=|2222222222", "2222322222", "Avatars selects nothing, so cell 4", 4)]
    [InlineData("AwEBAQEBAQEBAQE=|1212111111", "1312111111", "Avatars selects nothing, so cell 1", 2)]
    [InlineData("AwEBAQEBAQEBAQE=|0002000000", "0003000000", "Avatars selects nothing, so cell 3")]
    public void TheAvatarShopOpensWhateverWasSaved(
        string saved, string states, string? error, int avatar = 0, string? bought = null)
    {
        const int gems = 100;
        using var game = TestGame.AtMainMenu();
        // Set while the game runs but before the shop is opened, together with the profile's
        // avatar, which decides some of the repairs.
        Preferences.SetString("Avatars", saved);
        PlayerProfile.Instance.SetAvatarIndex(avatar);
        Economy.Instance.EarnCurrency(Economy.Currency.Gem, gems);

        game.Click("Shop");
        game.Click("Avatars");

        Assert.Equal(states, AvatarStates);
        // The profile must follow the one selected cell, even where the saved text and the profile
        // disagreed.
        Assert.Equal(states.IndexOf('3'), PlayerProfile.Instance.CurrentPlayerAvatar);
        // A row without an error searches for any report on Avatars and must find none; the others
        // must find exactly one.
        Assert.Equal(error is null ? 0 : 1, game.Forgive(error ?? "Avatars"));
        if (bought is not null)
        {
            // The first cell for sale is bought by the price on its button.
            int price = PlayerProfile.Instance.GetAvatarPrice(states.IndexOf('1'));
            game.Click($"{price}");
            Assert.Equal(bought, Preferences.GetString("Avatars"));
            Assert.Equal($"{gems - price}", game.OnDisk("Economy_Gem"));
        }
    }

    [Fact]
    public void AShelfThatLeavesNoAvatarIsSetBackAndKeptAsideBeforeThePurchaseThatSavesOverIt()
    {
        string damaged = """{ "Avatars": "AwEBAQEBAQEBAQE=|0000000000" }""";
        using var game = new TestGame();
        string path = Path.Combine(game.DataFolder, "preferences.json");
        // Written before the start, so the game finds the damage when it first reads its
        // preferences.
        File.WriteAllText(path, damaged);
        game.Start("MainMenu");
        game.Click("More gems");
        game.Click("50 Gems");
        game.Hammer("Buy");

        game.Click("Avatars");
        game.Hammer("30");

        Assert.Equal("3121111111", AvatarStates);
        game.ExpectError("Avatars leaves nothing to select");
        // The text as it was found must be kept beside the file, although the purchase has since
        // written the mended shelf over it.
        Assert.Equal(damaged, File.ReadAllText(path + ".unusable-1"));
        Assert.Contains("|3121111111", File.ReadAllText(path));
    }
}
