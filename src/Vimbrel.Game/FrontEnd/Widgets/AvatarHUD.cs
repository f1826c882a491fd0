/*
 * Shows the current avatar's sprite on enabling, and again at each change that the profile
 * announces. It listens only while enabled; a change made in between is caught by the read in
 * OnEnable.
 */
using Vimbrel.Game.Player;

namespace Vimbrel.Game.FrontEnd.Widgets;

/// <summary>Follows the player's avatar.</summary>
public sealed class AvatarHUD : Behaviour
{
    public Image image = null!;

    public void UpdateUI(int avatarIndex) => image.Sprite = PlayerProfile.Instance.GetAvatarSprite(avatarIndex);

    protected override void OnEnable()
    {
        UpdateUI(PlayerProfile.Instance.CurrentPlayerAvatar);
        PlayerProfile.Instance.OnAvatarUpdated += Handle_OnAvatarUpdated;
    }

    protected override void OnDisable() => PlayerProfile.Instance?.OnAvatarUpdated -= Handle_OnAvatarUpdated;

    private void Handle_OnAvatarUpdated(int avatarIndex) => UpdateUI(avatarIndex);
}
