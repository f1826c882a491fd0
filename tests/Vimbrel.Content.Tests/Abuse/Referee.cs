/*
 * Watches a test game through its Stepped event and fails the test at the first frame that breaks
 * a rule. Check notes the current place first, because the failure report and the clock rule rely
 * on it, then goes through the log, the clock and the balances. The rules end in Demand, which
 * names the seed, the frame and the latest places. Counts gathers places, ad messages and whatever
 * callers add through Count.
 */
using System.Text.RegularExpressions;
using Vimbrel.Game.Ads;
using Vimbrel.Game.Player;

namespace Vimbrel.Content.Tests.Abuse;

/// <summary>Checks after every frame what must always hold, and counts what the game has shown.</summary>
internal sealed partial class Referee
{
    private readonly TestGame game;
    private readonly Queue<string> trail = [];
    private (Scene? Scene, FocusScope? Scope) last;
    private float secondsAtOdds;

    public Referee(TestGame game)
    {
        this.game = game;
        game.Stepped += Check;
    }

    public int Frames { get; private set; }

    /// <summary>How often each place and ad came up; 0 for a dialog that a scene holds but never showed.</summary>
    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    public void Count(string what) => Counts[what] = Counts.GetValueOrDefault(what) + 1;

    /// <summary>
    /// Has to match the whole message, and the dot stops at a line break, so an error with a second
    /// line is not excused.
    /// </summary>
    [GeneratedRegex(@"\A[\w ]+ ad (is not ready yet\.|failed to (load|open) [\w ]+ with error : .*)\z")]
    private static partial Regex AdTrouble();

    private void Check()
    {
        Frames++;
        NotePlace();
        ReadLog();
        CheckClock();
        Demand(Preferences.GetInt("AvailableNumberofSpin") >= 0, "The spins are below zero.");
        if (Economy.Instance.IsAlive())
        {
            Demand(Economy.Instance.GetCurrency(Economy.Currency.Coin) >= 0, "The coins are below zero.");
            Demand(Economy.Instance.GetCurrency(Economy.Currency.Gem) >= 0, "The gems are below zero.");
        }
    }

    private void NotePlace()
    {
        var now = (SceneLoader.Active, EventSystem.Current.TopScope);
        if (now == last)
        {
            return;
        }

        if (now.Active != last.Scene)
        {
            var scopes = SceneObject.FindAll<FocusScope>(includeInactive: true);
            foreach (var scope in scopes.Where(scope => scope.SceneObject != AdsIntermissionScreen.Instance.elements))
            {
                // Added at 0 when the scene comes up, so that a dialog never shown stays visible
                // in the counts. TryAdd keeps the numbers of an earlier visit.
                Counts.TryAdd($"{game.Scene}/{scope.Name}", 0);
            }
        }

        last = now;
        Count(game.Place);
        trail.Enqueue($"{Frames} {game.Place}");
        if (trail.Count > 8)
        {
            trail.Dequeue();
        }
    }

    private void ReadLog()
    {
        foreach (var entry in game.LogEntries)
        {
            if (entry.Level == LogLevel.Error)
            {
                Demand(AdTrouble().IsMatch(entry.Message), entry.Message);
                game.Forgive(entry.Message);
                Count(entry.Message);
            }
            else if (entry.Message.EndsWith("content opened.", StringComparison.Ordinal)
                || entry.Message.Contains("rewarded the user"))
            {
                Count(entry.Message);
            }
        }

        game.ClearLog();
    }

    /// <summary>A match stands still behind its pause, win and lose panels, and nothing else does for long.</summary>
    private void CheckClock()
    {
        bool? shouldRun = last.Scope?.Name switch
        {
            "HUD" or "Main menu" => true,
            "Paused" or "Level won" or "Level lost" or "Course finished" => false,
            _ => null,
        };
        // At odds means that the clock should run and its scale is 0, or that it should stand and
        // the scale is not 0. Null equals neither, so on other screens the clock may do either.
        bool isAtOdds = !game.Runtime.Suspension.IsSuspended && shouldRun == (Clock.Scale == 0);
        // A frame in order resets the sum, so short changeovers pass. At 0.1 seconds a frame,
        // about five wrong ones in a row fail.
        secondsAtOdds = isAtOdds ? secondsAtOdds + game.FrameSeconds : 0;
        Demand(secondsAtOdds < 0.5f, shouldRun == true ? "The game is frozen." : "The match runs on behind its panel.");
    }

    private void Demand(bool holds, string complaint)
    {
        if (!holds)
        {
            Assert.Fail($"Seed {game.Seed}, frame {Frames}, after {string.Join(", ", trail)}:\n{complaint}");
        }
    }
}
