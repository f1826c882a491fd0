namespace Vimbrel.Engine.Scenes;

/// <summary>A named node of the scene with a transform and any number of components.</summary>
public sealed class SceneObject : SceneItem
{
    public SceneObject(string name, SceneItem? parent = null)
        : this(name, new Transform(), parent)
    {
    }

    internal SceneObject(string name, Transform transform, SceneItem? parent)
    {
        Name = name;
        Transform = transform;
        Runtime.Current.Objects.Register(this);
        Add(transform);
        transform.SetParent(parent?.Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>From 0 to 31; the bit of this object in a layer mask.</summary>
    public int Layer
    {
        get;
        set => field = value is >= 0 and < LayerTable.Count
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public override Transform Transform { get; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself, as is everything above it.</summary>
    public bool IsActive { get; private set; } = true;

    public bool SurvivesLoads => Transform.Root.SceneObject.IsKept;

    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    /// <summary>Its rank among the roots, once their order has been changed.</summary>
    internal int RootOrder { get; set; } = int.MaxValue;

    private bool IsKept { get; set; }

    /// <summary>Makes an object from a template, placed under the parent as the template placed it.</summary>
    public static SceneObject Spawn(Template? template, SceneItem? parent = null) =>
        Spawn(template, parent, place: null);

    /// <summary>Makes an object from a template at a place in the world.</summary>
    public static SceneObject Spawn(
        Template? template, Vector3 position, Quaternion rotation, SceneItem? parent = null) =>
        Spawn(template, parent, transform => (transform.Position, transform.Rotation) = (position, rotation));

    /// <summary>The oldest component of this type anywhere. Disabled components on active objects count.</summary>
    public static T? FindAny<T>(bool includeInactive = false)
        where T : class => Runtime.Current.Objects.SearchFirst<T>(includeInactive);

    /// <summary>Every component of this type anywhere, oldest first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Runtime.Current.Objects.Search<T>(includeInactive)];

    /// <summary>Replaces the list's content with the active objects that bear the tag, oldest first.</summary>
    public static void FindTagged(string tag, List<SceneObject> results) =>
        Runtime.Current.Objects.FindTagged(tag, results);

    /// <summary>The objects without a parent, oldest first unless a sibling index was set.</summary>
    public static List<SceneObject> Roots() => Runtime.Current.Objects.Roots();

    /// <summary>Attaches a component. Inside a recipe its callbacks wait for the recipe's end.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        Transform.OnStructureChanged();
        Runtime.Current.Objects.Register(component);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets the whole hierarchy that this object belongs to live through scene loads.</summary>
    public void KeepAcrossLoads() => Transform.Root.SceneObject.IsKept = true;

    public override string ToString() => Name;

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
            {
                child.SceneObject.Collect(found, includeInactive);
            }
        }
    }

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        // Every flag is right before the first callback runs, since a callback may look around or switch objects.
        var spare = Runtime.Current.Objects.SpareLists;
        var affected = spare.TryPop(out var list) ? list : [];
        SpreadActivity(affected);
        Transform.OnStructureChanged();
        Behaviour.Reconcile(affected);
        affected.Clear();
        spare.Push(affected);
    }

    private static SceneObject Spawn(Template? template, SceneItem? parent, Action<Transform>? place)
    {
        if (template is null)
        {
            throw new ArgumentException("The template to make an object from is empty.", nameof(template));
        }

        SceneObject spawned = null!;
        Runtime.Current.Objects.Build(() =>
        {
            spawned = template.Build();
            spawned.Transform.SetParent(parent?.Transform);
            place?.Invoke(spawned.Transform);
        });
        return spawned;
    }

    private bool ShouldBeActive() => ActiveSelf && !IsDestroyed && Transform.Parent?.SceneObject.IsActive != false;

    private void SpreadActivity(List<Behaviour> affected)
    {
        IsActive = ShouldBeActive();
        foreach (var component in ComponentList)
        {
            if (component is Behaviour behaviour)
            {
                affected.Add(behaviour);
            }
        }

        foreach (var child in Transform.ChildList)
        {
            if (child.SceneObject.ActiveSelf)
            {
                child.SceneObject.SpreadActivity(affected);
            }
        }
    }
}
