using Vimbrel.Content.Sounds;
using Vimbrel.Content.Theme;
using Vimbrel.Content.World;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Scenes;

/// <summary>What the menu scenes have in common.</summary>
internal static class MenuScene
{
    /// <summary>Makes the world behind a menu, and its music.</summary>
    public static MenuBackdrop Surroundings()
    {
        GameSound.AddMenuMusic();
        return MenuBackdrop.Build();
    }

    /// <summary>One step on the way to a match: a title, and a way back that Escape also takes.</summary>
    public static FocusScope Step(string title, out Button back, params SceneItem[] children)
    {
        back = Button("Back", null, "back").At(Alignment.TopLeft);
        var screen = Screen(title, back.OnClick.Invoke, [Title(title).At(Alignment.Top), .. children, back]);
        Canvas(title, Layers.Scene, screen);
        return screen;
    }
}
