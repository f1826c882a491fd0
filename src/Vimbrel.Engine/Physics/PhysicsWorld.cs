/*
 * Keeps the registered colliders and moving bodies, and reports new contacts once per Step. Step
 * advances the bodies, compares where each collider is now with where the last step left it, sorts
 * the contacts found by time, and only then tells the behaviours on both objects. Two colliders
 * are tested only if at least one has a body, and never if they share one. The pairs still
 * touching at the end of a step stay in a list for the next, so that a lasting contact is not
 * reported again.
 */
using System.Runtime.InteropServices;

namespace Vimbrel.Engine.Physics;

/// <summary>Finds the colliders that have begun to touch, anywhere along their way since the last step.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>Room from the start, so that the first contacts of a match allocate nothing.</summary>
    private const int UsualContacts = 32;

    private readonly List<Tracked> colliders = [];
    private readonly List<Rigidbody2D> spinning = [];
    private readonly List<Rigidbody> drifting = [];
    private readonly List<Entry> entries = new(UsualContacts);
    private readonly List<(Collider, Collider)> touching = new(UsualContacts);
    private readonly HashSet<(Collider, Collider)> touchedBefore = new(UsualContacts);

    /// <summary>For each layer, the layers that it touches.</summary>
    public LayerMask[] CollisionMasks { get; } = [.. Enumerable.Repeat(LayerMask.All, LayerTable.Count)];

    public IEnumerable<Collider> Colliders => colliders.Select(tracked => tracked.Collider);

    public List<Collider2D> FlatColliders { get; } = [];

    public void Add(Collider collider) => colliders.Add(new Tracked { Collider = collider, IsNew = true });

    public void Remove(Collider collider)
    {
        colliders.RemoveAt(colliders.FindLastIndex(tracked => tracked.Collider == collider));
        // Forgets its contacts, so that a collider enabled again can enter the same neighbours
        // anew.
        touching.RemoveAll(pair => pair.Item1 == collider || pair.Item2 == collider);
    }

    public void Add(Rigidbody2D body) => spinning.Add(body);

    public void Remove(Rigidbody2D body) => spinning.Remove(body);

    public void SetDrifting(Rigidbody body, bool drifts)
    {
        // Removed first in either case, so that no body is listed twice and advanced twice in a
        // step.
        drifting.Remove(body);
        if (drifts)
        {
            drifting.Add(body);
        }
    }

    public void Step(float delta)
    {
        drifting.RemoveAll(static body => body.IsDestroyed);
        foreach (var body in drifting)
        {
            body.Advance(delta);
        }

        foreach (var body in spinning)
        {
            body.Advance(delta);
        }

        FindEntries();

        // In the order in which they happened, so that a slow frame plays out like several quick ones.
        entries.Sort(static (a, b) => (a.Time, a.Order).CompareTo((b.Time, b.Order)));
        foreach (var entry in entries)
        {
            // A callback for an earlier entry may have disabled or destroyed one of the two.
            if (entry.First.IsActiveAndEnabled && entry.Second.IsActiveAndEnabled)
            {
                Tell(entry.First.SceneObject, entry.Second);
                Tell(entry.Second.SceneObject, entry.First);
            }
        }

        entries.Clear();
    }

    private static void Tell(SceneObject sceneObject, Collider other)
    {
        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is Behaviour { IsActiveAndEnabled: true } behaviour)
            {
                behaviour.Deliver(Callback.TriggerEnter, other);
            }
        }
    }

    private void FindEntries()
    {
        touchedBefore.Clear();
        foreach (var pair in touching)
        {
            touchedBefore.Add(pair);
        }

        touching.Clear();
        var all = CollectionsMarshal.AsSpan(colliders);
        // By reference, since Follow must change the structs in the list and not copies. All of
        // them follow before any pair is tested, because a test needs the travel of both.
        foreach (ref var tracked in all)
        {
            tracked.Follow();
        }

        for (int i = 0; i < all.Length; i++)
        {
            var body = all[i].Collider.Body;
            for (int j = 0; body is not null && j < all.Length; j++)
            {
                var otherBody = all[j].Collider.Body;
                // Tests each pair once. With a body on colliders 0 and 2 and none on 1, the pairs
                // are (0, 1), (0, 2) and (2, 1); (2, 0) is skipped because 0 had its turn.
                if (otherBody is null || (j > i && otherBody != body))
                {
                    Test(all[i], all[j]);
                }
            }
        }
    }

    private void Test(in Tracked first, in Tracked second)
    {
        // A cheap test before the exact one. Reach includes the distance travelled, so a fast
        // collider is not missed: one of reach 0.5 that moved 3 counts as 3.51.
        float reach = first.Reach + second.Reach;
        if (Vector3.DistanceSquared(first.Volume.Center, second.Volume.Center) > reach * reach
            || !CanTouch(first.Collider, second.Collider))
        {
            return;
        }

        var pair = (first.Collider, second.Collider);
        if (first.Volume.Touches(second.Volume))
        {
            touching.Add(pair);
        }

        // Sweeps the first by their relative motion, as if the second stood still. A pair that met
        // and parted within the step is thus an entry, though it is not in touching.
        if (!touchedBefore.Contains(pair)
            && first.Volume.FirstTouch(second.Volume, first.Travel - second.Travel) is float time)
        {
            // The count breaks ties in time, as List.Sort does not keep the order of equal items.
            entries.Add(new Entry(first.Collider, second.Collider, time, entries.Count));
        }
    }

    /// <summary>
    /// Reads only the mask of the first collider's layer, so the masks of two layers have to agree.
    /// </summary>
    private bool CanTouch(Collider first, Collider second) =>
        first.IsDetectable && second.IsDetectable
        && CollisionMasks[first.SceneObject.Layer].Has(second.SceneObject.Layer);

    private readonly record struct Entry(Collider First, Collider Second, float Time, int Order);

    private struct Tracked
    {
        public Collider Collider;
        public bool IsNew;
        public Volume Volume;
        public Vector3 Travel;
        public float Reach;

        public void Follow()
        {
            var now = Collider.Volume;
            // Needs the old Volume, so it comes before that is replaced. A new collider has none
            // yet, and would seem to have come from the origin.
            Travel = IsNew ? Vector3.Zero : now.Center - Volume.Center;
            Reach = now.Reach + Travel.Length() + 0.01f;
            Volume = now;
            IsNew = false;
        }
    }
}
