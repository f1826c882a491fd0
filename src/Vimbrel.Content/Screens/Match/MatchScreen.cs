using Vimbrel.Content.Theme;
using Vimbrel.Game.Match;
using Vimbrel.Game.Match.Coins;
using Vimbrel.Game.Match.Royale;
using Vimbrel.Game.Player;
using Vimbrel.Services.Controls;
using Vimbrel.Services.Radar;
using static Vimbrel.Content.Theme.Ui;
using Layers = Vimbrel.Content.Theme.Layers;

namespace Vimbrel.Content.Screens.Match;

/// <summary>
/// What every match shows around the edge of the picture, and its pause panel. A mode adds what is its own.
/// </summary>
public sealed class MatchScreen
{
    private static readonly Template FlyingCoin = new("Flying coin", () => Picture("coin", 36).With(new UICoin()));

    private readonly FocusScope hud;
    private readonly Canvas panels;
    private readonly RadarSystem radar;

    /// <param name="objective">Shown for the first seconds, with the controls.</param>
    public MatchScreen(string title, string objective)
    {
        bool tilts = PlayerProfile.Instance.IsTiltControlOn;
        hud = Screen(
            "HUD",
            Manager.OnClick_Pause,
            Dials.Radar(out radar),
            KeptClear(Dials.Rig("stick-arrows", (knob, travel) => new TouchRig { Knob = knob, Travel = travel }))
                .AsObject(out Manager.touchRig),
            KeptClear(Dials.Rig("mouse", (knob, travel) => new TiltRig { Knob = knob, Travel = travel }))
                .AsObject(out Manager.tiltRig),
            KeptClear(GlyphButton("Pause", "pause", Manager.OnClick_Pause).At(Alignment.TopRight)));
        hud.Navigates = false;
        Canvas("Match", Layers.Scene, hud).With(Manager);
        GameManager.Instance.UpdateControlScreen();

        // On a canvas of their own, so that coins still in flight pass under them.
        panels = Canvas("Match panels", Layers.Scene + 1);
        Manager.coinHUD = Add(KeptClear(CoinCounter().Named("Coins").At(Alignment.TopLeft, Margin, Margin).Hidden()));
        Manager.objectivePanel =
            Add(KeptClear(Objective(title, objective, tilts).Named("Objective").At(Alignment.TopLeft, Margin, Margin)));
        var notSaved = new UnsavedNote(Warning().As(out var warning), reason => $"Progress is not saved: {reason}.");
        Manager.pausePanel = Add(Dialog(
            "Paused",
            Resume,
            Card(
                "Paused",
                warning,
                PrimaryButton("Resume", Resume, "play"),
                Button("Retry", Manager.OnClick_Retry, "retry"),
                Button("Settings", Manager.OnClick_Settings, "gear"),
                Button("Main menu", Manager.OnClick_ToMainMenu, "home")).Spaced(12).Wide(400).At(Alignment.Center)
                .With(notSaved)));
        Add(SettingsWindow.Build());
    }

    public GameplayUIManager Manager { get; } = new() { uiCoinTemplate = FlyingCoin };

    /// <summary>Puts a panel over the match, and over those added before it.</summary>
    public SceneObject Add(SceneItem panel)
    {
        panels.Holding(panel);
        return panel.Transform.SceneObject;
    }

    /// <summary>Returns the label for a timer to write to.</summary>
    public Label AddCountdown()
    {
        var seconds = Title("", 44).OneLine(TextOverflow.Shrink).Wide(80);
        var pill = Pill(Picture("stopwatch", 48), seconds).Padded(new Insets(16, 0)).Tall(68).Named("Countdown");
        pill.With(new CountdownAlarm { Seconds = seconds, Plate = pill.Get<Image>() });
        hud.Holding(KeptClear(Box(176, 68, pill.Filling()).Named("Clock").At(Alignment.Top)));
        return seconds;
    }

    /// <summary>Shows how many of a course's hoops are behind the player, beside the pause button.</summary>
    public void AddProgress(Func<(int Passed, int Total)> progress)
    {
        var count = Title("", 26).With(new LiveText<(int Passed, int Total)>(progress, p => $"{p.Passed} / {p.Total}"));
        var pill = Pill(Picture("hoop", 32).Tinted(Palette.Gold), count).Tall(56);
        hud.Holding(KeptClear(pill.Named("Progress").At(Alignment.TopRight, 80, 4)));
    }

    public Scoreboard AddScoreboard()
    {
        var scoreboard = new Scoreboard { scoreItemTemplate = ScoreRow.Template };
        var rows = Column().Spaced(0).Stretching().Wide(304).On(Palette.Glass).With(scoreboard);
        hud.Holding(KeptClear(rows.Named("Scoreboard").At(Alignment.TopRight, y: 80)));
        return scoreboard;
    }

    /// <summary>The arrow to the goal stays off it.</summary>
    private T KeptClear<T>(T piece)
        where T : SceneItem
    {
        radar.KeepClearOf.Add((RectTransform)piece.Transform);
        return piece;
    }

    // Placed by hand: coins fly to the number while the counter is still hidden, and nothing hidden is laid out.
    private RectTransform CoinCounter()
    {
        var number = Title("0", 30).OneLine(TextOverflow.Shrink).Sized(64, 56).At(Alignment.Center, x: 22);
        Manager.coinText = number;
        return Box(136, 56, Picture("coin", 40).At(Alignment.Left, x: 10), number)
            .On(Palette.Glass with { A = 1 }, radius: 24).With(new CoinHUD { coinText = number });
    }

    private StackLayout Objective(string title, string objective, bool tilts) =>
        Card(
            Heading(title, 28).Aligned(Alignment.Left),
            Body(objective, 20).Aligned(Alignment.Left).As(out Manager.objectiveText),
            Hint("keys", "Steer with the arrows or WASD"),
            Hint("mouse", tilts ? "or move the mouse" : "or drag the stick"))
            .Stretching().Spaced(8).Padded(new Insets(24, 16)).Wide(400);

    private static StackLayout Hint(string glyph, string text) =>
        Row(Picture(glyph, 28).Tinted(Palette.Blue), Caption(text)).Spaced(8).Aligned(Alignment.Left);

    private void Resume()
    {
        Manager.OnClick_Resume();

        // The game manager does this by itself only in Arcade and Royale.
        GameManager.Instance.UpdateControlScreen();
    }
}
