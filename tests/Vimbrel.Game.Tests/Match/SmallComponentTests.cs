/*
 * Checks three small parts in a running match: objects that are kept across a scene change, the
 * scrolling of a texture, and the attributes that set the run order.
 */
using Vimbrel.Game.Match;
using Vimbrel.Game.Match.Attributes;
using Vimbrel.Game.Match.Scenery;

namespace Vimbrel.Game.Tests.Match;

public sealed class SmallComponentTests : MatchTest
{
    [Fact]
    public void ASceneChangeLiftsAPauseAndSparesWhatIsKept()
    {
        var (kept, dropped) = (Make(new KeepAcrossLoads()), Make(new CloudGenerator()));
        // The pause stops the clock, so the load has to go through while it stands still, and then
        // set its scale back to 1.
        GameManager.Instance.PauseGame();
        SceneLoader.Load(0);
        Host.StepSeconds(0.15f);
        Assert.Equal((1, true, false), (Clock.Scale, kept.IsAlive(), dropped.IsAlive()));
    }

    [Fact]
    public void ATextureScrollsOnWhileItsRendererIsOff()
    {
        var renderer = Make(new MeshRenderer(new MeshBuilder().Build()) { Enabled = false });
        renderer.SceneObject.Add<AnimatedUVs>();
        Host.StepSeconds(0.5f);
        Assert.Equal(Vector2.Zero, renderer.TextureOffset);

        renderer.Enabled = true;
        Host.StepSeconds(0.25f);
        // Half a second switched off and a quarter switched on make 0.75: the hidden time counts,
        // though the offset is not written until the renderer is on.
        Assert.Equal(0.75f, renderer.TextureOffset.X, tolerance: 0.001f);
    }

    [Fact]
    public void RunOrderTakesOnlyBehaviours()
    {
        Assert.Equal(
            "[Vimbrel.Game.Match.Timer,Vimbrel.Game.Match.GameManager]",
            new RunBefore(typeof(Timer), typeof(GameManager)).ToString());
        // A missing list and a missing entry within the list are reported under different
        // parameter names.
        Assert.Throws<ArgumentNullException>("deps", () => new RunAfter(null!));
        Assert.Throws<ArgumentNullException>("type", () => new RunAfter([null!]));
        Assert.Equal(
            "The type 'String' is not assignable from a Behaviour.",
            Assert.Throws<ArgumentException>(() => new RunAfter(typeof(string))).Message);
    }
}
