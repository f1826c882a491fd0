using Vimbrel.Content.Art;
using Vimbrel.Game.Player;

namespace Vimbrel.Content.Scenes;

/// <summary>The pieces that give a run and its scenes the player's saved progress.</summary>
public static class PlayerData
{
    private const int AvatarCount = 10;

    /// <summary>The save store, and what tells the player that it fails. It comes before anything that reads from it.</summary>
    public static void CreateRunObjects()
    {
        var store = new SceneObject("SaveStore");
        store.Add<PersistentDataHandler>();
        store.Add<SaveTroubleNotice>();
    }

    /// <summary>Call it first in a scene: the wallet then loads before all else starts, and saves last.</summary>
    public static void AddWalletAndProfile()
    {
        var player = new SceneObject("PlayerData");
        player.Add<Economy>();
        player.Add<PlayerProfile>().playerDefaultData.avatarSprites =
            [.. Enumerable.Range(0, AvatarCount).Select(index => Pictures.Get($"avatar-{index}"))];
    }

    /// <summary>Collects a match's coins for the wallet. Call it before making whatever reads it.</summary>
    public static SubEconomy AddPocket() => new SceneObject("Pocket").Add(new SubEconomy { id = "Match" });
}
