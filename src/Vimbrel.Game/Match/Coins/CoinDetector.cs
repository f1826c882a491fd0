using Vimbrel.Game.Player;
using Vimbrel.Toolkit.Collections;

namespace Vimbrel.Game.Match.Coins;

/// <summary>Picks up coins: into the pocket for the player, under its own name for a rival.</summary>
public sealed class CoinDetector : Behaviour
{
    private static readonly string[] CallSigns =
    [
        "SkyPirate", "ThunderWings", "JetstreamHero", "CloudCrusher", "AeroPhantom", "StealthFalcon", "NebulaRider",
        "VortexHunter", "SkySniper", "WingedAvenger", "TurbulenceTamer", "StratosChaser", "HorizonBlazer",
        "FalconStrike", "DriftDynamo",
    ];

    public bool isPlayer;

    /// <summary>Empty for the player.</summary>
    public string aiName = "";

    public Template? effectTemplate;

    protected override void OnEnable()
    {
        if (isPlayer)
        {
            return;
        }

        // Coins are tallied by name, so namesakes would share a score.
        var others = SceneObject.FindAll<CoinDetector>(includeInactive: true).FindAll(other => other != this);
        do
        {
            aiName = $"{CallSigns.GetRandom()}{Rng.Range(100, 999)}";
        }
        while (others.Exists(other => other.aiName == aiName));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A coin that someone has taken stays in the scene until the end of the frame.
        var coin = other.SceneObject;
        if (coin.Tag != Tags.Coin || coin.IsDoomed)
        {
            return;
        }

        SceneObject.Spawn(effectTemplate, coin.Transform.Position, Quaternion.Identity);
        coin.Destroy();
        if (aiName.Length > 0)
        {
            Pocket.OfMatch.EarnCurrency(Economy.Currency.Coin, 1, aiName);
            return;
        }

        var ui = GameplayUIManager.Instance;
        var onScreen = Camera.Main!.WorldToScreen(coin.Transform.Position) with { Z = 0 };
        SceneObject.Spawn(ui.uiCoinTemplate, onScreen, Quaternion.Identity, ui);
        Pocket.OfMatch.EarnCurrency(Economy.Currency.Coin, 1);
    }
}
