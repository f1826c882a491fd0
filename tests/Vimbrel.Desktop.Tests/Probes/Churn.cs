/*
 * Counts frames and acts on a few of them: it replaces the shown mesh and material up to a limit,
 * then leaves the scene alone, so that the log shows what stays resident and what steady frames
 * allocate. Both readings of the resident count come after the last replacement.
 */
using Vimbrel.Desktop.Drawing;

namespace Vimbrel.Desktop.Tests.Probes;

/// <summary>Shows a new mesh and texture in each early frame, then keeps to one, and logs what that cost.</summary>
internal sealed class Churn : Behaviour
{
    public const int Changes = 50;
    public const int Frames = 900;

    private const int SteadyFrames = 100;

    private readonly MeshRenderer shown = new(Swatches.Square());
    private int frame;
    private long allocatedBefore;

    private static int Resident => ((Renderer)Runtime.Current.Host.Graphics!).ResidentCount;

    protected override void OnStart()
    {
        SceneObject.Add<Camera>();
        new SceneObject("Shown").Add(shown).Transform.Position = new Vector3(0, 0, 5);
    }

    protected override void OnUpdate()
    {
        switch (++frame)
        {
            case <= Changes:
                shown.Mesh = Swatches.Square();
                shown.Material = new Material { Texture = new Texture(1, 1) };
                break;
            case Changes + 1:
                Log.Info($"resident {Resident}");
                break;
            // 900 - 100 puts this at frame 800, so the figure logged at 900 covers the hundred
            // frames between and none of the churn.
            case Frames - SteadyFrames:
                allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                break;
            case Frames:
                Log.Info($"allocated {GC.GetAllocatedBytesForCurrentThread() - allocatedBefore}");
                Log.Info($"resident {Resident}");
                break;
        }
    }
}
