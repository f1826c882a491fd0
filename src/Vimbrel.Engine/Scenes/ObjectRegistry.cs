/*
 * Holds a run's objects and components and takes behaviours through their lives. Registering wakes
 * a behaviour at once, except during Build, which wakes what it made together at the end. Enabling
 * a behaviour that has not started queues it; StartPending then starts it and adds it to the lists
 * that Update and LateUpdate walk. Doom only marks and queues, while DestroyDoomed and Unload do
 * the taking down, and ForgetDestroyed must follow to drop the dead from the lists.
 */
namespace Vimbrel.Engine.Scenes;

/// <summary>Every object and component of a run in order of creation, and the passes that go over them.</summary>
internal sealed class ObjectRegistry
{
    /// <summary>More than a scene has, so that the per-frame lists never grow in play.</summary>
    private const int Room = 1024;

    private readonly List<SceneObject> objects = [];
    private readonly List<Component> components = [];
    private readonly List<Behaviour> updating = new(Room);
    private readonly List<Behaviour> lateUpdating = new(Room);
    private readonly Queue<Behaviour> starting = [];
    private readonly Queue<SceneItem> doomed = [];
    private bool isBuilding;

    /// <summary>Switching an object needs a list for a moment, and its callbacks may switch others meanwhile.</summary>
    public Stack<List<Behaviour>> SpareLists { get; } = [];

    public void Register(SceneObject sceneObject) => objects.Add(sceneObject);

    public void Register(Component component)
    {
        components.Add(component);
        // A behaviour is born held, so during a build it simply stays so until Wake releases it.
        if (!isBuilding && component is Behaviour behaviour)
        {
            behaviour.IsHeld = false;
            behaviour.Reconcile();
        }
    }

    /// <summary>
    /// Runs a recipe, holding back the callbacks of what it makes until all of it stands. If it throws, what it has
    /// made never wakes, and goes at the end of the frame.
    /// </summary>
    public void Build(Action recipe)
    {
        // A nested build joins the outer one, whose start indices already cover whatever it makes.
        if (isBuilding)
        {
            recipe();
            return;
        }

        int firstObject = objects.Count;
        int firstComponent = components.Count;
        isBuilding = true;
        try
        {
            recipe();
        }
        catch
        {
            // Transforms are swapped for their objects, since Doom refuses them. Wake is skipped,
            // so the behaviours stay held.
            components[firstComponent..].ForEach(made => Doom(made is Transform ? made.SceneObject : made));
            throw;
        }
        finally
        {
            // Cleared before Wake, so that what a callback adds there wakes at once instead of
            // staying held.
            isBuilding = false;
        }

        Wake(objects[firstObject..], components[firstComponent..]);
    }

    public void QueueStart(Behaviour behaviour) => starting.Enqueue(behaviour);

    public void StartPending()
    {
        while (starting.TryDequeue(out var behaviour))
        {
            // One disabled since it was queued is dropped, and enabling it queues it again.
            // Switched off and on before its start, it is queued twice, and HasStarted rejects the
            // second entry.
            if (!behaviour.IsActiveAndEnabled || behaviour.HasStarted)
            {
                continue;
            }

            // Set before the callback, so that a start step that disables and re-enables its
            // behaviour does not queue it again.
            behaviour.HasStarted = true;
            var (update, lateUpdate) = behaviour.PerFrame;
            if (update)
            {
                updating.Add(behaviour);
            }

            if (lateUpdate)
            {
                lateUpdating.Add(behaviour);
            }

            behaviour.Deliver(Callback.Start);
        }
    }

    public void Update() => Deliver(updating, Callback.Update);

    public void LateUpdate() => Deliver(lateUpdating, Callback.LateUpdate);

    /// <summary>To every created behaviour on an active object, enabled or not.</summary>
    public void Broadcast(Callback callback)
    {
        // Copied first, because a callback may add components, which would break a running
        // enumeration.
        foreach (var behaviour in Search<Behaviour>(includeInactive: false).Where(found => found.IsCreated).ToList())
        {
            behaviour.Deliver(callback);
        }
    }

    /// <summary>
    /// Evaluated lazily over the live list, so a caller must copy the result before doing anything
    /// that registers or removes components.
    /// </summary>
    public IEnumerable<T> Search<T>(bool includeInactive) =>
        components.Where(component => IsFound<T>(component, includeInactive)).Cast<T>();

    /// <summary>Allocates nothing, since a singleton may be looked up in any frame.</summary>
    public T? SearchFirst<T>(bool includeInactive)
        where T : class
    {
        foreach (var component in components)
        {
            if (IsFound<T>(component, includeInactive))
            {
                return component as T;
            }
        }

        return null;
    }

    public void FindTagged(string tag, List<SceneObject> results)
    {
        results.Clear();
        foreach (var sceneObject in objects)
        {
            if (sceneObject.IsActive && sceneObject.Tag == tag)
            {
                results.Add(sceneObject);
            }
        }
    }

    /// <summary>
    /// The sort is stable: roots never ranked share the highest rank, so they follow the ranked
    /// ones in order of creation.
    /// </summary>
    public List<SceneObject> Roots() =>
        [.. objects.Where(o => o.Transform.Parent is null && !o.IsDestroyed).OrderBy(o => o.RootOrder)];

    public void MoveRoot(SceneObject root, int index)
    {
        var roots = Roots();
        roots.Remove(root);
        // The index is clamped after the removal: with three roots, index 9 becomes 2, the last
        // place.
        roots.Insert(Math.Clamp(index, 0, roots.Count), root);
        for (int i = 0; i < roots.Count; i++)
        {
            roots[i].RootOrder = i;
        }
    }

    public void KeepAllAcrossLoads() => objects.ForEach(sceneObject => sceneObject.KeepAcrossLoads());

    public void Doom(SceneItem item)
    {
        if (item is Transform)
        {
            throw new InvalidOperationException("A transform goes only with its object.");
        }

        // The flag keeps an item from being queued twice. Until DestroyDoomed runs, it still works
        // and can still be found.
        if (!item.IsDoomed)
        {
            item.IsDoomed = true;
            doomed.Enqueue(item);
        }
    }

    public void DestroyDoomed()
    {
        if (doomed.Count == 0)
        {
            return;
        }

        while (doomed.TryDequeue(out var item))
        {
            // An item may have gone already, with its object or in an unload. Whatever a last
            // callback dooms is handled by this same loop.
            if (!item.IsDestroyed)
            {
                TakeDown(item);
            }
        }

        ForgetDestroyed();
    }

    public void Unload(bool includeSurvivors)
    {
        TakeDown(() => components.FindAll(component => includeSurvivors || !component.SceneObject.SurvivesLoads));
        ForgetDestroyed();
    }

    private static bool IsFound<T>(Component component, bool includeInactive) =>
        component is T && !component.IsDestroyed && (includeInactive || component.SceneObject.IsActive);

    private static void Deliver(List<Behaviour> behaviours, Callback callback)
    {
        // The list must not grow during the pass. Behaviours enabled by a callback only reach the
        // start queue, so StartPending must not run inside it.
        foreach (var behaviour in behaviours)
        {
            if (behaviour.IsActiveAndEnabled)
            {
                behaviour.Deliver(callback);
            }
        }
    }

    private static void Wake(List<SceneObject> newObjects, List<Component> newComponents)
    {
        // Walks down from each new object whose parent is not new, so parents come before
        // children. The union adds behaviours put on older objects, without duplicates.
        var isNew = newObjects.ToHashSet();
        var inHierarchyOrder = newObjects
            .Where(o => o.Transform.Parent is not { } parent || !isNew.Contains(parent.SceneObject))
            .SelectMany(top => top.FindAllInChildren<Behaviour>(includeInactive: true))
            .Union(newComponents.OfType<Behaviour>())
            .ToList();
        // All are released before the first callback, so that one which activates a new neighbour
        // can wake it at once.
        inHierarchyOrder.ForEach(behaviour => behaviour.IsHeld = false);
        Behaviour.Reconcile(inHierarchyOrder);
    }

    private static void TakeDown(SceneItem item) =>
        TakeDown(() => item is Component one ? [one] : item.FindAllInChildren<Component>(includeInactive: true));

    /// <param name="collect">Asked until it finds nothing new, since a last callback may add to what is going.</param>
    private static void TakeDown(Func<List<Component>> collect)
    {
        var leaving = new List<Component>();
        // If a destroy step adds a component to the dying object, the second round finds and
        // dismisses it, and the third finds nothing. Nothing is detached until then, so the
        // hierarchy can still be searched.
        while (collect().Except(leaving).ToList() is { Count: > 0 } found)
        {
            leaving.AddRange(found);
            // Reversed, so that within an object's hierarchy children go before their parents.
            Dismiss([.. found.OfType<Behaviour>().Reverse()]);
        }

        foreach (var component in leaving)
        {
            component.IsDestroyed = component.IsDoomed = true;
            if (component is Transform transform)
            {
                // Marked before detaching, because SetParent refreshes the activity, and a
                // destroyed object counts as inactive.
                transform.SceneObject.IsDestroyed = transform.SceneObject.IsDoomed = true;
                transform.SetParent(null);
            }
            else
            {
                component.SceneObject.ComponentList.Remove(component);
                component.Transform.OnStructureChanged();
            }
        }
    }

    /// <summary>Disables all before it destroys any, so that a disable step can still reach the rest.</summary>
    private static void Dismiss(List<Behaviour> behaviours)
    {
        foreach (var behaviour in behaviours)
        {
            // Holding makes Reconcile deliver the disable step if it was enabled, and keeps later
            // callbacks from waking it.
            behaviour.IsHeld = true;
            behaviour.Reconcile();
        }

        foreach (var behaviour in behaviours.Where(behaviour => behaviour.IsCreated))
        {
            behaviour.Deliver(Callback.Destroy);
        }
    }

    /// <summary>
    /// The start queue needs no purge, since StartPending skips what is no longer enabled.
    /// </summary>
    private void ForgetDestroyed()
    {
        objects.RemoveAll(static item => item.IsDestroyed);
        components.RemoveAll(static item => item.IsDestroyed);
        updating.RemoveAll(static item => item.IsDestroyed);
        lateUpdating.RemoveAll(static item => item.IsDestroyed);
    }
}
