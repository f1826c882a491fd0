/*
 * Draws the whole bar from the profile on enabling, and again whenever the profile announces new
 * XP, a new name or a new level. The handlers ignore the value they receive, because UpdateUI
 * reads everything afresh.
 */
using System.Globalization;
using Vimbrel.Game.Player;

namespace Vimbrel.Game.FrontEnd.Widgets;

/// <summary>Follows the player's name, level and progress through that level.</summary>
public sealed class PlayerLevelBar : Behaviour
{
    public Label badgeText = null!;
    public Label playerNameText = null!;
    public Label fillText = null!;
    public Image fillBar = null!;

    protected override void OnEnable()
    {
        // Markup characters in a player's name are to appear as typed, not to style the label.
        playerNameText.IsRichText = false;
        UpdateUI();
        var profile = PlayerProfile.Instance;
        profile.OnXpUpdated += Handle_OnExpUpdated;
        profile.OnPlayerNameUpdated += Handle_OnPlayerNameUpdated;

        // A gain is announced before the level-ups that it brings.
        profile.OnLevelUp += Handle_OnLevelUp;
    }

    protected override void OnDisable()
    {
        if (PlayerProfile.Instance is { } profile)
        {
            profile.OnXpUpdated -= Handle_OnExpUpdated;
            profile.OnPlayerNameUpdated -= Handle_OnPlayerNameUpdated;
            profile.OnLevelUp -= Handle_OnLevelUp;
        }
    }

    private void Handle_OnExpUpdated(float xp) => UpdateUI();

    private void Handle_OnPlayerNameUpdated(string name) => UpdateUI();

    private void Handle_OnLevelUp(int level) => UpdateUI();

    private void UpdateUI()
    {
        var profile = PlayerProfile.Instance;
        float required = profile.GetRequiredXP(profile.PlayerLevel);
        badgeText.SetNumber(profile.PlayerLevel);
        playerNameText.Text = profile.PlayerName;
        fillText.Text = profile.PlayerXP.ToString("0.#######", CultureInfo.InvariantCulture);
        // A level that requires 0 XP leaves the bar empty instead of dividing by zero. Otherwise
        // 30 XP of a required 120 fills 0.25 of it.
        fillBar.FillAmount = required == 0 ? 0 : profile.PlayerXP / required;
    }
}
