using Vimbrel.Content.Aircraft;
using Vimbrel.Content.Theme;
using Vimbrel.Content.World;
using Vimbrel.Content.World.Props;

namespace Vimbrel.Content.Screens;

/// <summary>An aircraft on show in a menu.</summary>
internal static class Showcase
{
    /// <summary>A turning stand at the backdrop's anchor. Put a model below it.</summary>
    public static SceneObject Turntable(MenuBackdrop backdrop)
    {
        var table = new SceneObject("Turntable", backdrop.Anchor);
        table.Transform.LocalEulerAngles = new Vector3(0, 125, 0);
        table.Add(new Whirl(Vector3.Up, 22));
        Pedestal.Build(table);
        return table;
    }

    public static Template Model(AircraftType type) => new(type.DisplayName, () => AircraftModel.Build(type.Livery));

    /// <summary>Room in a layout that the turntable keeps to, whatever the window's shape.</summary>
    public static RectTransform Stage(MenuBackdrop backdrop, float wingspan)
    {
        var stage = Ui.Box(wingspan, wingspan * 0.6f);
        return stage.With(new Follow(() =>
        {
            var (room, screen) = (stage.ScreenRect, Runtime.Current.ScreenSize);
            backdrop.Frame((room.Center - screen / 2) / screen.Y, room.Width / screen.Y);
        }));
    }
}
