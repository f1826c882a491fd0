namespace Vimbrel.Content.World.Props;

/// <summary>Stars that fly apart and shrink away. It destroys its object when they are gone.</summary>
public sealed class SparkBurst : Behaviour
{
    public const float Seconds = 0.7f;

    private const int Count = 14;

    private static readonly Color[] Colors = [Color.Hex(0xFFC400), Color.Hex(0xFFF6C8), Color.Hex(0xFFDC4A)];

    private static readonly Mesh Star = new MeshBuilder { Placement = Matrix4x4.CreateRotationX(MathF.PI / 2) }.Tube(
        3,
        8,
        (ring, corner) => ring == 1
            ? MeshBuilder.Spoke(corner, 8) * (corner % 2 == 0 ? 1 : 0.36f)
            : Vector3.Up * (ring - 1) * 0.3f,
        (_, _) => Color.White).Build();

    private readonly Transform[] sparks = new Transform[Count];
    private float reach;
    private float age;

    /// <summary>Makes a burst as an object of its own, fit to be a template's top object.</summary>
    /// <param name="reach">How far the sparks fly: the default suits a coin, and twice that a hoop.</param>
    public static SceneObject Build(float reach = 7)
    {
        var holder = new SceneObject("Spark burst");
        var burst = new SparkBurst { reach = reach };
        for (int i = 0; i < Count; i++)
        {
            var spark = Prop.Add(holder, "Spark", Star, Material.Unlit);
            spark.Tint = Colors[i % Colors.Length];
            burst.sparks[i] = spark.Transform;
        }

        return holder.Add(burst).SceneObject;
    }

    protected override void OnUpdate()
    {
        age += Clock.Delta / Seconds;
        if (age >= 1)
        {
            SceneObject.Destroy();
            return;
        }

        var facing = Camera.Main?.Transform.Rotation ?? Quaternion.Identity;
        float flown = reach * (1 - MathF.Pow(1 - age, 4));
        for (int i = 0; i < Count; i++)
        {
            // Thrown forward too, or the camera would be past them before they had spread.
            var spoke = MeshBuilder.Spoke(i, Count) * (0.8f + 0.25f * Noise.Hash(i, 1));
            var way = new Vector3(spoke.X * flown, spoke.Z * flown, 20 * age * (1 + 0.3f * Noise.Hash(i, 2)));
            sparks[i].Position = Transform.Position + facing * way;
            sparks[i].Rotation = facing * Quaternion.Euler(0, 0, i * 40 + age * 240);
            sparks[i].LocalScale = new Vector3((0.85f + 0.3f * Noise.Hash(i, 3)) * (1 - age * age));
        }
    }
}
