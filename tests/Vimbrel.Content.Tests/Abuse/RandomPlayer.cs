/*
 * Drives a running game with random input and events for a given number of frames. Play draws a
 * deed from a weighted list, steps the game a little, and then leaves the current place if it has
 * not yet been left in the way just drawn, by keys or by pointer. The Referee counts the frames as
 * the game steps, and keeps the counts that Play consults and the deeds add to. The choices made
 * here come from one generator seeded by the game, so an added or moved draw changes the rest of a
 * seed's run.
 */
using Vimbrel.Content.Tests.Match;
using Vimbrel.Game.Ads;
using Vimbrel.Game.FrontEnd.Screens;
using Vimbrel.Game.Match;
using Vimbrel.Services.Ads;

namespace Vimbrel.Content.Tests.Abuse;

/// <summary>Does anything that a player, a window or a bad connection can do. One seed gives one run.</summary>
internal sealed class RandomPlayer
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] MenuKeys = [Key.Return, Key.Escape, Key.Left, Key.Right, Key.Up, Key.Down];
    private static readonly int[] FrameRates = [10, 15, 30, 60, 60, 144, 240];

    private static readonly Vector2[] Sizes =
        [new(0, 0), new(1, 1), new(1, 900), new(900, 1), new(64, 48), new(480, 900), new(1280, 720), new(2560, 1080)];

    /// <summary>
    /// Texts that are hard to measure, cut or draw: empty ones, half a surrogate pair, control
    /// characters, broken markup, right-to-left script, stacked accents and sheer length.
    /// </summary>
    private static readonly string[] OddTexts =
    [
        "", " ", "a", "Zoë ✈", "🛩️👩‍✈️", "\ud83d", "\0\t\r\n",
        "<b><size=9999>", "</color>", "{0}\"\\", "مرحبا\u202e",
        "e\u0301\u0301\u0301", new('W', 5000),
    ];

    private readonly TestGame game;
    private readonly Referee referee;
    private readonly Random random;
    private readonly Action[] deeds;
    private readonly Dictionary<string, int> clicks = [];

    public RandomPlayer(TestGame game, Referee referee)
    {
        (this.game, this.referee, random) = (game, referee, new Random(game.Seed));
        (int Weight, Action Deed)[] habits =
        [
            (240, ClickControl),
            (40, () => Click(Anywhere())),
            (30, Hammer),
            (120, () => Press(Any(MenuKeys))),
            (30, () => Press(Any(Keys))),
            (30, () => Post(new(Any(HostEventKind.KeyDown, HostEventKind.KeyUp)) { Key = Any(Keys) })),
            (15, () => Post(new(HostEventKind.KeyDown) { Key = Any(Keys), IsRepeat = true })),
            (20, Drag),
            (20, () => game.Post(Any(HostEventKind.PointerDown, HostEventKind.PointerUp), Anywhere())),
            (15, TurnWheel),
            (30, Write),
            (8, () => game.Post(HostEventKind.Resized, OneIn(2) ? Any(Sizes) : Between(1, 2000))),
            (16, () => game.Post(HostEventKind.Resized, new Vector2(1280, 720))),
            (6, () => game.Post(Any(HostEventKind.FocusLost, HostEventKind.FocusGained))),
            (4, Minimise),
            (3, UpsetAds),
            (3, ChangeDate),
            (8, () => game.FrameSeconds = 1f / Any(FrameRates)),
            (10, () => game.Runtime.Draw()),
            (12, () => game.StepSeconds(random.Next(1, 7))),
            (40, SeeItThrough),
            (8, () => Leave(byKeys: OneIn(2))),
            (3, Relaunch),
            (1, OpenWhatNoButtonOpens),
        ];
        // A deed stands in the list as often as its weight, so one even draw is enough. The
        // weights add up to 712: ClickControl is picked 240 times in 712, OpenWhatNoButtonOpens
        // once.
        deeds = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Deed, habit.Weight))];
    }

    public void Play(int frames)
    {
        // Looked at between deeds, so a long one, such as a flown match, can run well past the
        // limit.
        while (referee.Frames < frames)
        {
            Any(deeds)();

            // Often none, so that several deeds fall into one frame.
            game.Step(Any(0, 0, 1, 1, 2, 5, 12));

            // Left to chance, the way out of a rare dialog might never be tried.
            bool byKeys = OneIn(2);
            // An entry exists once a place has been left this way, so the detour is for places and
            // ways still untried.
            if (!referee.Counts.ContainsKey(Departure(byKeys)))
            {
                Leave(byKeys);
            }
        }
    }

    /// <summary>
    /// Needs at least one choice. A value listed twice is twice as likely.
    /// </summary>
    private T Any<T>(params T[] choices) => choices[random.Next(choices.Length)];

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private Vector2 Between(float low, float high) =>
        new(float.Lerp(low, high, random.NextSingle()), float.Lerp(low, high, random.NextSingle()));

    /// <summary>
    /// Reaches a tenth of the screen past each edge: at 1280 by 720, x runs from -128 to 1408.
    /// </summary>
    private Vector2 Anywhere() => Between(-0.1f, 1.1f) * game.Runtime.ScreenSize;

    private void Post(HostEvent hostEvent) => game.Runtime.Post(hostEvent);

    private void Press(Key key)
    {
        Post(new(HostEventKind.KeyDown) { Key = key, Shift = OneIn(8) });
        game.Hold(key, down: false);
    }

    private void Click(Vector2 point)
    {
        game.Post(HostEventKind.PointerMove, point);
        game.Post(HostEventKind.PointerDown, point);
        game.Post(HostEventKind.PointerUp, point);
    }

    private void ClickControl() => Click(SomeControl());

    /// <summary>The less used of two, which leads into the corners of the game sooner than pure chance.</summary>
    private Vector2 SomeControl()
    {
        // The pattern also turns down null, so having no top scope and having no controls in it
        // both give a random point.
        if (EventSystem.Current.TopScope?.FindAllInChildren<Selectable>().ToArray() is not [_, ..] controls)
        {
            return Anywhere();
        }

        // Clicks are kept by name, so controls of the same name share one count, even across
        // scenes. Of two drawn with 3 and 1 clicks, the second is taken.
        var control = new[] { Any(controls), Any(controls) }.MinBy(one => clicks.GetValueOrDefault(one.Name))!;
        clicks[control.Name] = clicks.GetValueOrDefault(control.Name) + 1;
        return TestHost.CenterOf(control);
    }

    private void Hammer()
    {
        // Chosen once, so later presses land on the same spot even if the first has put something
        // else there.
        var spot = SomeControl();
        var press = Any<Action>(() => Click(spot), () => Click(spot), () => Press(Key.Return), () => Press(Key.Escape));
        for (int left = random.Next(2, 6); left > 0; left--)
        {
            press();
            game.Step(random.Next(4));
        }
    }

    private void Drag()
    {
        game.Post(HostEventKind.PointerDown, OneIn(2) ? SomeControl() : Anywhere());
        for (int left = random.Next(1, 6); left > 0; left--)
        {
            game.Post(HostEventKind.PointerMove, Anywhere());
            game.Step(random.Next(3));
        }

        game.Post(HostEventKind.PointerUp, Anywhere());
    }

    private void TurnWheel()
    {
        game.Post(HostEventKind.PointerMove, SomeControl());
        game.Post(HostEventKind.Wheel, Between(-30, 30));
    }

    /// <summary>
    /// While a field wants text, each round has one chance in eight of being the last, which makes
    /// about eight rounds unless a key closes the field. With no field, the loop ends after the
    /// first.
    /// </summary>
    private void Write()
    {
        // Once in a text field, it stays for a while.
        do
        {
            referee.Count(game.Runtime.WantsTextInput ? "wrote in a field" : "wrote in the air");
            game.Clipboard = Any(OddTexts);
            Post(new(HostEventKind.Text) { Text = Any(OddTexts) });
            Press(Any(Key.Paste, Key.SelectAll, Key.Cut, Key.Backspace, Key.Delete, Key.Home, Key.Left, Key.Return));
            game.Step();
            game.Runtime.Draw();
        }
        while (game.Runtime.WantsTextInput && !OneIn(8));
    }

    private void Minimise()
    {
        game.Post(HostEventKind.FocusLost);
        game.Post(HostEventKind.Minimised);
        game.Step(random.Next(4));
        ReturnToWindow();
    }

    private void ReturnToWindow()
    {
        game.Post(HostEventKind.Restored);
        game.Post(HostEventKind.FocusGained);
    }

    private void UpsetAds()
    {
        var failing = Any(game.Ads.FailingLoads, game.Ads.FailingShows);
        // Cleared first, so that ads can recover; each kind then joins the chosen set with a
        // chance of one in three.
        failing.Clear();
        failing.UnionWith(Enum.GetValues<AdKind>().Where(_ => OneIn(3)));
    }

    private void ChangeDate() => game.Calendar.AdjustTime(game.Calendar.GetUtcNow().AddDays(Any(1, 1, -3, 30, 135)));

    /// <summary>Mashed keys alone would never get to the end of an ad or of a match.</summary>
    private void SeeItThrough()
    {
        // Lets input posted by earlier deeds take effect, so that the checks below see where it
        // has led.
        game.Step(2);
        if (game.IsAdShowing)
        {
            ReturnToWindow();
            game.WatchAd();
        }
        else if (EventSystem.Current.TopScope?.Name is "HUD" or "Paused" && OneIn(2))
        {
            CalmDown();
            if (game.CanClick("Resume"))
            {
                game.Click("Resume");
            }

            FlyWellOrNotAtAll();
        }
    }

    private void FlyWellOrNotAtAll()
    {
        if (game.ShowsDialog)
        {
            return;
        }

        game.FrameSeconds = 1f / Any(10, 20, 30);
        var pilot = new Autopilot(game);
        // One flight in three goes without steering, so matches also take the course they have
        // with an idle player.
        Action? steer = OneIn(3) ? null : game.Scene == GameManager.RoyaleScene ? pilot.ChaseCoins : pilot.FollowCourse;
        // Ends when a dialog comes up, or after 100 seconds of game time: about 1000 frames at 10
        // a second, 3000 at 30.
        for (float seconds = 0; seconds < 100 && !game.ShowsDialog; seconds += game.FrameSeconds)
        {
            steer?.Invoke();
            game.Step();
        }
    }

    private string Departure(bool byKeys) => $"left by {(byKeys ? "keys" : "pointer")}: {game.Place}";

    private void Leave(bool byKeys)
    {
        // Comes before the count because it steps the game, which may change the place; the one
        // noted is then the one really left.
        CalmDown();
        referee.Count(Departure(byKeys));
        game.LeaveForMainMenu(byKeys);
    }

    /// <summary>
    /// Undoes what earlier deeds may have left behind: a minimised window, held keys, a pressed
    /// pointer, an odd size. The wait keeps the next press from pairing up with an earlier one as a
    /// double press.
    /// </summary>
    private void CalmDown()
    {
        ReturnToWindow();
        Array.ForEach(Keys, key => game.Hold(key, down: false));
        game.Post(HostEventKind.PointerUp);
        game.Resize(1280, 720);
        game.StepSeconds(EventSystem.DoublePressSeconds);
    }

    private void Relaunch()
    {
        referee.Count("relaunch");
        game.Relaunch(Any([.. VimbrelGame.Definition.Scenes]).Name);
    }

    private void OpenWhatNoButtonOpens()
    {
        if (game.Place == "MainMenu/Main menu")
        {
            ScreenManager.Instance.ShowScreen(typeof(LoadingScreen), isAdditive: true);
        }
        else
        {
            AdsManager.Instance.ShowRewardedInterstitialAd(RewardType.GetSpin);
        }
    }
}
