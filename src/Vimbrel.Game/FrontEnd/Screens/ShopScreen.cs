/*
 * Shows one of four tabs, each a button with its view. A request's subsection number reaches Show,
 * which maps it to one of the OnClick methods, and these all end in OpenTab. OpenTab resets every
 * button and view, so it does not matter which tab was open before.
 */
namespace Vimbrel.Game.FrontEnd.Screens;

/// <summary>The shop's four tabs.</summary>
public sealed class ShopScreen : ScreenBehaviour
{
    public Button coinsButton = null!;
    public Button gemsButton = null!;
    public Button offersButton = null!;
    public Button avatarButton = null!;
    public SceneObject coinsView = null!;
    public SceneObject gemsView = null!;
    public SceneObject offersView = null!;
    public SceneObject avatarsView = null!;
    public Color originalColor;
    public Color selectedColor;

    public enum ShopSubsection
    {
        /// <summary>
        /// Coins equals the default of Show's subSection, so a request that names no tab opens
        /// Coins. The rest count up from it: Gems 0, Offers 1, Avatars 2. Show throws for a number
        /// outside -1 to 2.
        /// </summary>
        Coins = -1,
        Gems,
        Offers,
        Avatars,
    }

    public override void Show(int subSection = -1)
    {
        switch ((ShopSubsection)subSection)
        {
            case ShopSubsection.Coins: OnClick_Coins(); break;
            case ShopSubsection.Gems: OnClick_Gems(); break;
            case ShopSubsection.Offers: OnClick_Offers(); break;
            case ShopSubsection.Avatars: OnClick_Avatars(); break;
            default: throw new ArgumentOutOfRangeException(nameof(subSection), subSection, null);
        }
    }

    public void OnClick_Coins() => OpenTab(coinsButton, coinsView);

    public void OnClick_Gems() => OpenTab(gemsButton, gemsView);

    public void OnClick_Offers() => OpenTab(offersButton, offersView);

    public void OnClick_Avatars() => OpenTab(avatarButton, avatarsView);

    public void Back() => ScreenManager.Instance.ShowScreen(typeof(MainMenuScreen));

    private void OpenTab(Button button, SceneObject chosen)
    {
        // All buttons go back to originalColor first, since the tab open until now is not recorded
        // anywhere.
        UnSelectAllButtons();
        SelectButton(button);
        foreach (var view in new[] { coinsView, gemsView, offersView, avatarsView })
        {
            view.SetActive(view == chosen);
        }
    }

    private void UnSelectAllButtons()
    {
        foreach (var button in new[] { coinsButton, gemsButton, offersButton, avatarButton })
        {
            button.Image.Color = originalColor;
        }
    }

    private void SelectButton(Button button)
    {
        button.Select();
        button.Image.Color = selectedColor;
    }
}
