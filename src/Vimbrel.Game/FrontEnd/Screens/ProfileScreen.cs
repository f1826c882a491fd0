/*
 * Lets the player rename the profile and go to the avatar shop; Show fills the editor and listens
 * for edits, which go straight to PlayerProfile, until Hide.
 */
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Game.Player;

namespace Vimbrel.Game.FrontEnd.Screens;

public sealed class ProfileScreen : ScreenBehaviour
{
    public StringEditorWidget playerNameEditor = null!;

    public override void Show(int subSection = -1)
    {
        playerNameEditor.SetInitialString(PlayerProfile.Instance.PlayerName);
        playerNameEditor.OnStringUpdated += Handle_OnStringUpdated;
    }

    public override void Hide() => playerNameEditor.OnStringUpdated -= Handle_OnStringUpdated;

    /// <summary>
    /// Not additive, so the shop takes this screen's place on the stack and Hide runs.
    /// </summary>
    public void OnClick_ChangeAvatar() =>
        ScreenManager.Instance.ShowScreen(typeof(ShopScreen), subSection: (int)ShopScreen.ShopSubsection.Avatars);

    public void Back() => ScreenManager.Instance.ShowScreen(typeof(MainMenuScreen));

    private static void Handle_OnStringUpdated(string name) => PlayerProfile.Instance.SetPlayerName(name);
}
