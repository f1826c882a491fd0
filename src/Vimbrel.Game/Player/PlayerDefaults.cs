namespace Vimbrel.Game.Player;

/// <summary>What a new player starts with, the level curve, and the avatars on sale.</summary>
public sealed class PlayerDefaults
{
    public string defaultName = "Player090";
    public int defaultLevel = 1;
    public int defaultExp = 1;
    public float baseXP = 100;
    public int defaultAvatar;
    public int avatarPriceBegin = 10;
    public int avatarPriceEnd = 100;

    /// <summary>In shop order.</summary>
    public List<Sprite> avatarSprites = [];

    public float defaultSoundVolume = 1;
    public float defaultMusicVolume = 1;
}
