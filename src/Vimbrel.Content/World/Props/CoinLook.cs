namespace Vimbrel.Content.World.Props;

/// <summary>What is seen of a coin: upright, turning, with a star on each face.</summary>
public static class CoinLook
{
    public const float Radius = 2.6f;

    private static readonly Color Gold = Color.Hex(0xFFD21E);
    private static readonly Color DeepGold = Color.Hex(0xFFB000);
    private static readonly Matrix4x4 Upright = Matrix4x4.CreateScale(Radius) * Matrix4x4.CreateRotationX(MathF.PI / 2);
    private static readonly Mesh Near = BuildNear();
    private static readonly Mesh Far = BuildFar();

    /// <summary>Makes it as a child of the object that the game's components go on.</summary>
    public static SceneObject Build(SceneItem parent)
    {
        var coin = Prop.Add(parent, "Coin look", Near, Prop.Glossy).Simplify(Far, beyond: 130);
        coin.DrawDistance = 650;
        coin.Transform.LocalEulerAngles = Vector3.Up * Rng.Range(0f, 180f);
        return coin.SceneObject.Add(new Whirl(Vector3.Up, 150)).SceneObject;
    }

    /// <summary>A lens, which does not vanish edge on, with a dark edge that stands out against the sky.</summary>
    private static Mesh BuildFar() => new MeshBuilder { IsSmooth = true, Placement = Upright }
        .Lathe(9, Gold, (0, -0.28f), (1.06f, 0), (0, 0.28f))
        .Rework(vertex => vertex with
        {
            Normal = Vector3.Up,
            Color = MathF.Abs(vertex.Position.Z) > 0.1f ? Color.Hex(0xFFD82A) : Color.Hex(0xF58A00),
        })
        .Build();

    private static Mesh BuildNear()
    {
        var mesh = new MeshBuilder { Placement = Upright }.Lathe(
            14,
            (ring, _) => ring is 0 or 4 ? DeepGold : Gold,
            (0, -0.1f), (0.76f, -0.1f), (1, -0.19f), (1, 0.19f), (0.76f, 0.1f), (0, 0.1f));
        return mesh.Tube(
            3,
            10,
            (ring, corner) => ring == 1
                ? MeshBuilder.Spoke(corner - 2.5f, 10) * (corner % 2 == 0 ? 1.15f : 0.56f) * 0.85f
                : Vector3.Up * (ring - 1) * 0.3f,
            (_, _) => Color.Hex(0xFFF08C)).Build();
    }
}
