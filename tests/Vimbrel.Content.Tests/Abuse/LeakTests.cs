/*
 * Plays the same rounds through the game twice over and fails if the runtime holds more of any
 * kind of scene item, job or delegate after the second set than after the first. PlayRound clicks
 * through the routes; Census then walks the object graph from the runtime by reflection, with
 * HeldBy and FieldsOf giving the next objects to visit.
 */
using System.Reflection;
using Xunit.Abstractions;

namespace Vimbrel.Content.Tests.Abuse;

public sealed class LeakTests(ITestOutputHelper output)
{
    [Fact]
    public void RoundsThroughEverySceneLeaveNoObjectsJobsOrListenersBehind()
    {
        using var game = TestGame.AtMainMenu();
        game.FrameSeconds = 0.1f;

        // The first set also serves as a warm-up: what is made once and kept is in both counts,
        // while a leak grows. A kind that goes from 4 to 5 is reported; one that shrinks is not.
        var before = CensusAfter(rounds: 3);
        var after = CensusAfter(rounds: 3);

        output.WriteLine($"{before.Values.Sum()} held before, {after.Values.Sum()} after");
        Assert.Empty(after.Where(kind => kind.Value > before.GetValueOrDefault(kind.Key))
            .Select(kind => $"{kind.Key}: {before.GetValueOrDefault(kind.Key)}, then {kind.Value}").ToArray());

        Dictionary<string, int> CensusAfter(int rounds)
        {
            for (int i = 0; i < rounds; i++)
            {
                PlayRound(game);
            }

            // Not counted in the main menu, whose aircraft is picked by chance.
            SceneLoader.Load("LevelSelection");
            // Gives what the last route left running time to end before the count.
            game.StepSeconds(10);
            return Census(game.Runtime);
        }
    }

    private static void PlayRound(TestGame game)
    {
        string[][] routes =
        [
            ["Settings"], ["Profile", "Change avatar"], ["Mail"], ["Wheel", "Get a spin"],
            ["Play", "Select", "Royale", "Pause", "Retry"],
            ["Play", "Select", "Arcade", "Level 1", "Pause", "Settings"],
        ];
        foreach (string[] route in routes)
        {
            game.LeaveForMainMenu(byKeys: true);
            foreach (string control in route)
            {
                game.Click(control);
                game.StepSeconds(6);
                game.Runtime.Draw();
            }
        }
    }

    /// <summary>Counts, by kind, the scene items, jobs and delegates that the runtime still holds on to.</summary>
    private static Dictionary<string, int> Census(Runtime runtime)
    {
        // Compared by reference, so two equal objects count as two, and a cycle ends at an object
        // already seen.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { runtime };
        var pending = new Stack<object>([runtime]);
        while (pending.TryPop(out object? holder))
        {
            foreach (object? held in HeldBy(holder))
            {
                // The host is the test's, and the rest are shared with the games on other threads.
                bool isOutside = held is IHost or MemberInfo or Pointer or Sprite or Mesh or AudioClip;
                // Walking into a primitive would never end, since its own value field gives a new
                // box at each read.
                if (held is not null && !isOutside && !held.GetType().IsPrimitive && seen.Add(held))
                {
                    pending.Push(held);
                }
            }
        }

        return seen.Where(held => held is SceneItem or Job or Delegate)
            .CountBy(held => held is Delegate listener ? listener.Method.Name : held.GetType().Name)
            .ToDictionary();
    }

    private static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Color32[] or UiVertex[] or MeshDraw[] => [],
        Array array => array.Cast<object?>(),
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    /// <summary>
    /// The declared fields of a type leave out those of its base types, private ones included, so
    /// the climb to the root is needed to find them.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetTypeInfo().DeclaredFields.Where(field => !field.IsStatic).Concat(FieldsOf(type.BaseType));
}
