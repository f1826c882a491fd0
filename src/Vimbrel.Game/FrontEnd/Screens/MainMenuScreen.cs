/*
 * Routes the main menu's buttons. Screen buttons go through Open, which asks ScreenManager to
 * stack the target over this one; the spin wheel and daily rewards bring up their own interfaces,
 * and Play hands the next scene's load to the ad intermission. Rating and sharing raise an event
 * when the platform call returns false, so that a listener can tell the player.
 */
using Vimbrel.Game.Ads;
using Vimbrel.Game.FrontEnd.Mail;
using Vimbrel.Game.FrontEnd.Prizes;
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Services.DailyRewards;
using Vimbrel.Services.Sharing;
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Game.FrontEnd.Screens;

/// <summary>The hub. It stays shown beneath every screen that it opens.</summary>
public sealed class MainMenuScreen : ScreenBehaviour
{
    public MailButtonView mailButtonView = null!;
    public IDailyRewards dailyRewards = null!;
    public StoreListing listing = null!;

    /// <summary>Nothing on this device opens the store's page.</summary>
    public UiEvent OnRateUnavailable { get; } = new();

    public UiEvent OnShareUnavailable { get; } = new();

    public void ToProfileScreen() => Open<ProfileScreen>();

    public void ToSettingsScreen() => Open<SettingsScreen>();

    public void ToMailInboxScreen() => Open<MailInboxScreen>();

    public void ToShopScreen() => ToShopScreen_Offers();

    public void ToShopScreen_Offers() => Open<ShopScreen>((int)ShopScreen.ShopSubsection.Offers);

    public void ToShopScreen_Coins() => Open<ShopScreen>((int)ShopScreen.ShopSubsection.Coins);

    public void ToShopScreen_Gems() => Open<ShopScreen>((int)ShopScreen.ShopSubsection.Gems);

    public void ToShopScreen_Avatars() => Open<ShopScreen>((int)ShopScreen.ShopSubsection.Avatars);

    public void ShowSection_SpinWheel() => DailySpin.Instance.ShowUI();

    public void ShowSection_DailyRewards() => dailyRewards.Show();

    public void OnClick_Play() => AdsIntermissionScreen.Instance.Show(SceneManagerX.LoadNextScene);

    public void OnClick_RateUs()
    {
        if (!Runtime.Current.Host.OpenAddress(listing.MarketAddress))
        {
            OnRateUnavailable.Invoke();
        }
    }

    public void OnClick_Share()
    {
        if (!Share.ShareToPlatform($"Check out this awesome app! {listing.WebAddress}"))
        {
            OnShareUnavailable.Invoke();
        }
    }

    /// <summary>
    /// Additive, so the manager pushes the target without popping the menu. The subsection reaches
    /// Show unchanged: the default of -1 is what ShopScreen reads as Coins.
    /// </summary>
    private static void Open<T>(int subSection = -1)
        where T : ScreenBehaviour => ScreenManager.Instance.ShowScreen(typeof(T), isAdditive: true, subSection);
}
