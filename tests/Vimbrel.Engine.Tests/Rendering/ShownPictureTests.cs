/*
 * Checks when a newly drawn picture counts as the same as the one last shown. Remember takes in a
 * draw list, Matches compares another with it, and Forget drops it. Most cases work on a handmade
 * list that Refill builds and one named change alters; the last test uses pictures drawn by a live
 * host.
 */
namespace Vimbrel.Engine.Tests.Rendering;

public class ShownPictureTests
{
    /// <summary>
    /// Only something to refer to: the repeated index leaves it without area, and nothing here
    /// looks at its shape.
    /// </summary>
    private static readonly Mesh Triangle =
        new([new(Vector3.Zero, Vector3.Up, default), new(Vector3.UnitX, Vector3.Up, default)], [0, 1, 1]);

    private readonly Texture atlas = new(2, 2);
    private readonly Texture paint = new(2, 2);
    private readonly DrawList picture = new();
    private readonly ShownPicture shown = new();
    /// <summary>
    /// Keyed by the names in the theory's data, because an attribute cannot hold a delegate. It is
    /// filled in the constructor, since a field initializer cannot reach the textures and the
    /// remembered picture.
    /// </summary>
    private readonly Dictionary<string, Action<DrawList>> changes;

    public ShownPictureTests() => changes = new()
    {
        ["nothing"] = _ => { },
        ["time, where nothing moves by itself"] = list => Refill(list, list.Size, time: 2),
        ["an atmosphere made anew"] = list => list.Views[0] = list.Views[0] with { Atmosphere = new Atmosphere() },
        ["a mesh moved"] = list =>
            list.Meshes[1] = list.Meshes[1] with { LocalToWorld = Matrix4x4.CreateTranslation(0, 0.001f, 0) },
        ["a mesh tinted"] = list => list.Meshes[0] = list.Meshes[0] with { Tint = Color.Black },
        ["one mesh more"] = list => list.Meshes.Add(list.Meshes[0]),
        ["a painted texture"] = _ => paint.Edit(),
        ["the UI's texture"] = _ => atlas.Filter = TextureFilter.Point,
        ["a corner moved"] = list =>
            list.UiVertices[2] = list.UiVertices[2] with { Position = list.UiVertices[2].Position + new Vector2(0.01f) },
        ["a quad faded"] = list => list.UiVertices[0] = list.UiVertices[0] with { Color = new Color32(1, 2, 3, 4) },
        ["a clip"] = list => list.UiBatches[0] = list.UiBatches[0] with { Clip = new Rect(0, 0, 5, 5) },
        ["the haze"] = list => list.Views[0] = list.Views[0] with { Atmosphere = new() { Haze = Color.White } },
        ["the camera"] = list => list.Views[0] = list.Views[0] with { Eye = Vector3.UnitY },
        ["the size"] = list => Refill(list, new Vector2(640, 360), list.Time),
        ["time, over water"] = list =>
        {
            list.Meshes[0] = list.Meshes[0] with { Material = new Material { Shading = Shading.Water } };
            // The water picture is remembered before the time changes. Otherwise the new material
            // alone would explain the mismatch, and the case would prove nothing about time.
            shown.Remember(list);
            // Refill makes new material and atmosphere objects, so equal content has to count as
            // equal even when the objects differ.
            Refill(list, list.Size, time: 2, water: true);
        },
    };

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("time, where nothing moves by itself", true)]
    [InlineData("an atmosphere made anew", true)]
    [InlineData("a mesh moved", false)]
    [InlineData("a mesh tinted", false)]
    [InlineData("one mesh more", false)]
    [InlineData("a painted texture", false)]
    [InlineData("the UI's texture", false)]
    [InlineData("a corner moved", false)]
    [InlineData("a quad faded", false)]
    [InlineData("a clip", false)]
    [InlineData("the haze", false)]
    [InlineData("the camera", false)]
    [InlineData("the size", false)]
    [InlineData("time, over water", false)]
    public void A_picture_matches_the_one_shown_until_anything_in_it_changes(string change, bool matches)
    {
        Refill(picture, new Vector2(1280, 720), time: 1);
        shown.Remember(picture);
        // Proves the starting point, so that a later mismatch can only come from the change.
        Assert.True(shown.Matches(picture));

        // Most changes alter the very list that was remembered, so they are noticed only if
        // Remember keeps its own copy of the contents. The texture cases leave the list alone and
        // change the texture it refers to.
        changes[change](picture);

        Assert.Equal(matches, shown.Matches(picture));
    }

    [Fact]
    public void Nothing_matches_before_a_picture_is_shown_nor_once_it_is_lost()
    {
        picture.Reset(new Vector2(1280, 720), time: 1);
        Assert.False(shown.Matches(picture));

        shown.Remember(picture);
        shown.Forget();

        Assert.False(shown.Matches(picture));
    }

    [Fact]
    public void While_time_stands_still_the_world_and_its_sea_give_the_same_picture()
    {
        using var host = new TestHost();
        new SceneObject("camera").Add<Camera>().Transform.Position = Vector3.Back * 5;
        new SceneObject("sea").Add(new MeshRenderer(Triangle, new Material { Shading = Shading.Water }));
        var propeller = Probe.Make("propeller", []);
        propeller.SceneObject.Add(new MeshRenderer(Triangle));
        // At clock scale 0 the delta is 0, so the propeller still updates but turns by nothing.
        propeller.On["update"] = () => propeller.Transform.Rotate(Vector3.Forward, 90 * Clock.Delta);
        host.Step();

        Clock.Scale = 0;
        shown.Remember(host.Runtime.Draw());
        // Thirty frames pass, yet neither the propeller nor the water may show it.
        host.Step(30);
        Assert.True(shown.Matches(host.Runtime.Draw()));
        float stillTime = host.Runtime.Draw().Time;

        // Only the sea moves now.
        propeller.On.Clear();
        Clock.Scale = 1;
        host.Step();
        Assert.False(shown.Matches(host.Runtime.Draw()));
        // Exactly one frame is added, so the thirty still ones have not moved the picture's time.
        Assert.Equal(stillTime + host.FrameSeconds, host.Runtime.Draw().Time, 1e-6f);
    }

    private void Refill(DrawList list, Vector2 size, float time, bool water = false)
    {
        // The list is reused, so it has to be emptied before it is filled again.
        list.Reset(size, time);
        var sea = water ? new Material { Shading = Shading.Water } : Material.Lit;
        list.Meshes.Add(new MeshDraw(Triangle, sea, Matrix4x4.Identity, Color.White, Vector2.Zero, 10));
        list.Meshes.Add(
            new MeshDraw(Triangle, new Material { Texture = paint }, Matrix4x4.Identity, Color.White, Vector2.Zero, 20));
        // The range 0..2 gives the view both meshes added above.
        list.Views.Add(new CameraView(new Rect(Vector2.Zero, list.Size), Matrix4x4.Identity, Vector3.Zero, new(), 0..2));
        // The corners go round the square in order and make up the single quad of the batch below.
        foreach (var corner in (Vector2[])[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            list.UiVertices.Add(new UiVertex(corner * 100, corner, new Color32(255, 255, 255, 255)));
        }

        list.UiBatches.Add(new UiBatch(atlas, new Rect(Vector2.Zero, list.Size), FirstQuad: 0, QuadCount: 1));
    }
}
