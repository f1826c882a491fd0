/*
 * Checks the order in which the screen stack shows and hides its screens. BuildScreens makes three
 * probes, A, B and C, which write to the same calls list as the OnScreenShown handler. TakeCalls
 * returns what the list holds and empties it, so an assertion sees only the steps since the last
 * take. Building the host already shows A, so those calls must be taken before a test counts its
 * own.
 */
using Vimbrel.Game.FrontEnd.Screens;

namespace Vimbrel.Game.Tests.FrontEnd;

public sealed class ScreenManagerTests
{
    private readonly List<string> calls = [];

    private static ScreenManager Stack => ScreenManager.Instance;

    [Fact]
    public void ShowsEveryScreenOnTheStackAndHidesWhatHasLeftIt()
    {
        using var host = new TestHost(BuildScreens);
        Assert.Equal("show A -1, shown A False, hide B, hide C", TakeCalls());

        Stack.ShowScreen(2, isAdditive: true, subSection: 7);
        Assert.Equal("show A 7, shown A True, show C 7, shown C True", TakeCalls());
        Assert.Equal("C", Stack.currentScreen!.Name);

        // Asking for the top screen again must not stack it twice, or the next move would leave it showing.
        Stack.ShowScreen(2, isAdditive: true);
        TakeCalls();
        // Without the additive flag the new screen takes the place of the top one: A, C becomes A,
        // B, so A is shown again and C is hidden.
        Stack.ShowScreen(1);
        Assert.Equal("show A -1, shown A False, show B -1, shown B False, hide C", TakeCalls());

        Stack.ShowScreen(typeof(ScreenBehaviour));
        Assert.Equal("show A -1, shown A False, hide B", TakeCalls());
        Assert.Equal([true, false, false], Stack.screens.Select(screen => screen.SceneObject.IsActive));
    }

    [Fact]
    public void AnUnknownTypeChangesNothing()
    {
        using var host = new TestHost(BuildScreens);
        TakeCalls();

        Stack.ShowScreen(typeof(ShopScreen));

        Assert.Empty(calls);
        host.ExpectError("No Screen of Type ShopScreen in List");
    }

    private string TakeCalls()
    {
        string taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private void BuildScreens() => new SceneObject("Stack").Add(new ScreenManager
    {
        screens = [.. "ABC".Select(name => new SceneObject($"{name}").Add(new Probe(calls)))],
        OnScreenShown = (screen, isAdditive) => calls.Add($"shown {screen.Name} {isAdditive}"),
    });

    private sealed class Probe(List<string> calls) : ScreenBehaviour
    {
        public override void Show(int subSection = -1) => Note($"show {Name} {subSection}");

        public override void Hide() => Note($"hide {Name}");

        /// <summary>
        /// The flag is read during the call, so a Show before the object is switched on, or a Hide
        /// after it is switched off, changes the text and fails the comparison.
        /// </summary>
        private void Note(string call) => calls.Add(SceneObject.IsActive ? call : $"{call} while inactive");
    }
}
