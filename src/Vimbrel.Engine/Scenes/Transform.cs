namespace Vimbrel.Engine.Scenes;

/// <summary>An object's place in the hierarchy and in space. Members without "Local" are in world space.</summary>
public class Transform : Component
{
    private Vector3 offset;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isStale = true;

    internal Transform()
    {
    }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>
    /// The position among the parent's children, or among the roots. Later siblings are drawn on top.
    /// </summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? SceneObject.Roots().IndexOf(SceneObject);
        set
        {
            if (Parent?.ChildList is not { } siblings)
            {
                Runtime.Current.Objects.MoveRoot(SceneObject, value);
            }
            else if (value != SiblingIndex)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                OnStructureChanged();
            }
        }
    }

    public Vector3 LocalPosition
    {
        get => Origin + offset;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world; only approximate below a parent that is scaled unevenly and turned.</summary>
    public Vector3 LossyScale => Parent is null ? LocalScale : Parent.LossyScale * LocalScale;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>The point in the parent's space from which <see cref="Offset"/> is measured.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    private protected Vector3 Offset
    {
        get => offset;
        set
        {
            offset = value;
            Invalidate();
        }
    }

    /// <summary>Becomes the last child. Its local placement is kept, unless its place in the world is to be.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent?.IsInside(this) == true)
        {
            throw new ArgumentException($"\"{Name}\" cannot be put below itself.", nameof(parent));
        }

        var world = keepWorldPlacement ? (Position, Rotation, LossyScale) : default;
        Parent?.ChildList.Remove(this);
        Parent = parent;
        Parent?.ChildList.Add(this);
        Invalidate();
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (world.Position, world.Rotation);
            LocalScale = Divide(world.LossyScale, parent?.LossyScale ?? Vector3.One);
        }

        OnStructureChanged();
        SceneObject.RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsInside(Transform ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>The first direct child of that name, or null.</summary>
    public Transform? FindChild(string name) => ChildList.Find(child => child.Name == name);

    /// <summary>Turns about an axis given in its own space.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Around(axis, degrees));

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Quaternion.Conjugate(LocalRotation) * (inParent - LocalPosition), LocalScale);
    }

    /// <summary>Its parent, its place among its siblings, its activity or its components have changed.</summary>
    internal virtual void OnStructureChanged()
    {
    }

    private protected void Invalidate()
    {
        // A fresh child implies a fresh parent, so everything below a stale transform is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in ChildList)
        {
            child.Invalidate();
        }
    }

    private static Vector3 Divide(Vector3 vector, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, vector / scale);

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        isStale = false;
        localToWorld = Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.X *= LocalScale.X;
        localToWorld.Y *= LocalScale.Y;
        localToWorld.Z *= LocalScale.Z;
        localToWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            worldRotation = Parent.worldRotation * worldRotation;
        }
    }
}
