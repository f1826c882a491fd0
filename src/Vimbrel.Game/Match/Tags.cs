namespace Vimbrel.Game.Match;

/// <summary>The tags by which the things in a match know each other.</summary>
public static class Tags
{
    public const string Coin = "Coin";
    public const string Checkpoint = "Checkpoint";
    public const string CheckpointDetector = "CheckpointDetector";
}
