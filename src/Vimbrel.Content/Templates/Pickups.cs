/*
 * Pairs names with the functions that build coins and spark bursts. Both coin templates go through
 * BuildCoin, and the charted one adds a radar marker to the result. Both bursts pass a SparkBurst
 * through GameSound.AddChime, and GoalBurst spawns the hoop's.
 */
using Vimbrel.Content.Sounds;
using Vimbrel.Content.World.Props;
using Vimbrel.Game.Match;
using Vimbrel.Services.Radar;

namespace Vimbrel.Content.Templates;

/// <summary>Coins, and the bursts that they and the hoops leave behind.</summary>
public static class Pickups
{
    public static Template Coin { get; } = new("Coin", BuildCoin);

    /// <summary>A coin that shows on the radar.</summary>
    public static Template ChartedCoin { get; } =
        new("Coin", () => BuildCoin().Add(new RadarMarker { Blip = Blips.Coin }));

    public static Template CoinBurst { get; } = new("Coin burst", () => GameSound.AddChime(SparkBurst.Build()));

    public static Template HoopBurst { get; } = new("Hoop burst", () =>
    {
        var chime = GameSound.AddChime(SparkBurst.Build(reach: 16));
        // Set on what AddChime returned, before the template receives it, so only this burst gets
        // the flourish.
        chime.Clip = Clips.Flourish;
        return chime;
    });

    private static SceneObject BuildCoin()
    {
        var coin = new SceneObject("Coin") { Tag = Tags.Coin };
        coin.Add(new SphereCollider { Radius = CoinLook.Radius });
        CoinLook.Build(coin);
        return coin;
    }
}
