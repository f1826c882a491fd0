/*
 * Puts the main menu together: a backdrop with an aircraft turntable, a canvas of screens, and the
 * pop-ups. The ScreenManager holds the screens, and a mediator on the same canvas links it to the
 * turntable.
 */
using Vimbrel.Content.Aircraft;
using Vimbrel.Content.Screens;
using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Mail;
using Vimbrel.Game.FrontEnd.Screens;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Scenes;

internal static class MainMenuScene
{
    public static void Build()
    {
        PlayerData.AddWalletAndProfile();
        var backdrop = MenuScene.Surroundings();
        // Built ahead of the screens because the hub needs it, then placed on the canvas beside
        // them, outside the manager's list.
        var dailyRewards = DailyRewardsWindow.Build();
        var stack = new ScreenManager
        {
            screens =
            [
                MainMenuHub.Build(backdrop, dailyRewards),
                ProfileWindow.Build(),
                SettingsWindow.Build(),
                ShopWindow.Build(),
                InboxWindow.Build(),
                LoadingWindow.Build(),
            ],
        };
        // One model for each aircraft type, in the order of AircraftType.All.
        var turntable = Showcase.Turntable(backdrop)
            .Add(new DisplayTurnTable { displayVariety = [.. AircraftType.All.Select(Showcase.Model)] });

        Canvas("Menu", Layers.Scene, [.. stack.screens, WheelWindow.Build(), dailyRewards])
            .With(stack)
            .With(new DisplayTurnTable_ScreenManager_Mediator { displayTurnTable = turntable })
            .With(new MailNotifications());
        MessagePanels.AddPopup();
        MessagePanels.AddLineMessage();
        RewardPopUps.Add();
    }
}
