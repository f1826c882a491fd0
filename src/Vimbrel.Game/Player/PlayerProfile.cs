using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.Panels;
using static Vimbrel.Game.Player.PersistentDataHandler;

namespace Vimbrel.Game.Player;

/// <summary>
/// The player's name, avatar, level and settings, read from the save store at every access. A choice that changes
/// something is saved as it is made, since a run may end in a way that saves nothing more.
/// </summary>
public class PlayerProfile : SingletonBehaviour<PlayerProfile>
{
    public PlayerDefaults playerDefaultData = new();
    public Action<string>? OnPlayerNameUpdated;

    /// <summary>Raised once for a gain, before any level-up has taken its share.</summary>
    public Action<float>? OnXpUpdated;

    public Action<int>? OnLevelUp;

    // Far beyond what play can reach. They keep a damaged save from making the level-up loop endless.
    private const int HighestLevel = 999;
    private const float MostXP = 1e8f;

    /// <summary>In UTF-16 units, as it is stored. The name box takes no more, so no longer name was typed.</summary>
    public const int LongestStoredName = 255;

    private float currentXP;

    public event Action<int>? OnAvatarUpdated;

    /// <summary>The default name stands in for a saved one that could not have been typed.</summary>
    public string PlayerName
    {
        get
        {
            string saved = GetData("PlayerName", playerDefaultData.defaultName);
            bool isLegible = !string.IsNullOrWhiteSpace(saved) && saved.Length <= LongestStoredName
                && !saved.Contains('\n');
            return isLegible ? saved : playerDefaultData.defaultName;
        }

        private set => SetData("PlayerName", value, instantSave: value != PlayerName);
    }

    /// <summary>The default avatar stands in for a saved index that has no picture.</summary>
    public int CurrentPlayerAvatar
    {
        get
        {
            int saved = GetData("CurrentPlayerAvatar", playerDefaultData.defaultAvatar);
            return MathX.InRange(saved, 0, playerDefaultData.avatarSprites.Count)
                ? saved
                : playerDefaultData.defaultAvatar;
        }

        private set => SetData("CurrentPlayerAvatar", value, instantSave: value != CurrentPlayerAvatar);
    }

    /// <summary>Counts within the current level.</summary>
    public float PlayerXP
    {
        get => Math.Clamp(GetData<float>("PlayerXP", playerDefaultData.defaultExp), 0, MostXP);
        private set => SetData("PlayerXP", value);
    }

    public int PlayerLevel
    {
        get => Math.Clamp(GetData("PlayerLevel", playerDefaultData.defaultLevel), 1, HighestLevel);
        set => SetData("PlayerLevel", value);
    }

    public bool IsTiltControlOn
    {
        get => GetData<bool>("IsTiltControlOn");
        set => SetData("IsTiltControlOn", value, instantSave: true);
    }

    public float SoundVolume
    {
        get => GetData("SoundVolume", playerDefaultData.defaultSoundVolume);
        set => SetData("SoundVolume", value, instantSave: value != SoundVolume);
    }

    public float MusicVolume
    {
        get => GetData("MusicVolume", playerDefaultData.defaultMusicVolume);
        set => SetData("MusicVolume", value, instantSave: value != MusicVolume);
    }

    public bool IsFirstMatchPlayed
    {
        get => GetData<bool>("IsFirstMatchPlayed");
        set => SetData("IsFirstMatchPlayed", value);
    }

    public bool HasClaimedDailyRewardToday
    {
        get => GetData<bool>("HasClaimedDailyRewardToday");
        set => SetData("HasClaimedDailyRewardToday", value);
    }

    public bool HasReceivedWelcomeBonus
    {
        get => GetData<bool>("HasReceivedWelcomeBonus");
        set => SetData("HasReceivedWelcomeBonus", value);
    }

    public void SetPlayerName(string playerName)
    {
        PlayerName = playerName;
        OnPlayerNameUpdated.InvokeSafe(playerName);
    }

    public void SetAvatarIndex(int index)
    {
        CurrentPlayerAvatar = index;
        OnAvatarUpdated.InvokeSafe(index);
    }

    public Sprite GetAvatarSprite(int avatarIndex) => playerDefaultData.avatarSprites[avatarIndex];

    /// <summary>In gems, rising evenly from the first avatar to the last. A lone avatar has the lowest price.</summary>
    public int GetAvatarPrice(int avatarIndex)
    {
        var defaults = playerDefaultData;
        int last = Math.Max(1, defaults.avatarSprites.Count - 1);
        return (int)MathX.Remap(avatarIndex, 0, last, defaults.avatarPriceBegin, defaults.avatarPriceEnd);
    }

    public float GetRequiredXP(int level) => (float)level * level * playerDefaultData.baseXP;

    public void GainXP(float amount)
    {
        PlayerXP = currentXP += amount;
        OnXpUpdated.InvokeSafe(currentXP);
        while (currentXP >= GetRequiredXP(PlayerLevel))
        {
            LevelUp();
        }
    }

    protected override void OnStart() => InitProfile();

    protected void InitProfile() => currentXP = PlayerXP;

    private void LevelUp()
    {
        PlayerXP = currentXP -= GetRequiredXP(PlayerLevel);
        PlayerLevel++;
        Log.Info($"Level Up! New Level: {PlayerLevel}");
        OnLevelUp.InvokeSafe(PlayerLevel);
    }
}
