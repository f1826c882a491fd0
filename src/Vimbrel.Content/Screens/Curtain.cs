using Vimbrel.Content.Theme;

namespace Vimbrel.Content.Screens;

/// <summary>Hides a cut: the picture starts in the ads' dark blue and clears as soon as the game runs on.</summary>
internal static class Curtain
{
    private const float Seconds = 0.35f;

    public static void Drop()
    {
        var cloth = Ui.Shape(null, Palette.Ink).Filling();
        var canvas = Ui.Canvas(nameof(Curtain), Layers.Curtain, cloth).SceneObject;
        canvas.KeepAcrossLoads();
        Tween.Start(canvas, Seconds, t => cloth.Color = Palette.Ink with { A = 1 - t }).InRealTime()
            .Then(canvas.Destroy);
    }
}
