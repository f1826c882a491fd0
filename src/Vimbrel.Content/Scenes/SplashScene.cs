/*
 * Shows the logo over the menu backdrop, popping in from 0.6 of its size, on a canvas that carries
 * a Splash, and then drops the curtain.
 */
using Vimbrel.Content.Screens;
using Vimbrel.Content.Theme;
using Vimbrel.Content.World;
using Vimbrel.Game.FrontEnd.Selection;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Scenes;

internal static class SplashScene
{
    public static void Build()
    {
        MenuBackdrop.Build();
        var logo = Picture("logo", 280).At(Alignment.Center, y: 64).With(new PopIn { startScale = 0.6f });
        Canvas("Splash", Layers.Scene, logo).With(new Splash());
        Curtain.Drop();
    }
}
