using System.Collections.Concurrent;
using System.Reflection;

namespace Vimbrel.Engine.Scenes;

/// <summary>A component that the engine calls at fixed moments of its life.</summary>
public abstract class Behaviour : Component
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Overrides = [];

    private bool hasRoutines;
    private bool isBeingCreated;

    protected Behaviour() => PerFrame = Overrides.GetOrAdd(
        GetType(), static type => (IsOverridden(type, nameof(OnUpdate)), IsOverridden(type, nameof(OnLateUpdate))));

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Its recipe is still running, or it is being taken down: nothing may wake it.</summary>
    internal bool IsHeld { get; set; } = true;

    /// <summary>Most behaviours never update, and are left out of the per-frame lists.</summary>
    internal (bool Update, bool LateUpdate) PerFrame { get; }

    /// <summary>
    /// Runs the routine up to its first wait. It goes on while this behaviour is merely disabled, and stops when the
    /// object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!SceneObject.IsActive)
        {
            Log.Error($"A routine cannot start on \"{Name}\", which is inactive.", this);
            routine.Stop();
            return routine;
        }

        hasRoutines = true;
        Runtime.Current.Scheduler.Add(routine).Run(Runtime.Current.Time);
        return routine;
    }

    /// <summary>Starts the routine that this behaviour's parameterless method of that name returns.</summary>
    public Routine StartRoutine(string methodName) => StartRoutine(Bind<Func<IEnumerator<Wait>>>(methodName)());

    public void StopAllRoutines()
    {
        if (hasRoutines)
        {
            hasRoutines = false;
            Runtime.Current.Scheduler.StopRoutinesOf(this);
        }
    }

    /// <summary>Calls back after a delay in game time, even if deactivated by then; not if destroyed.</summary>
    public Job CallAfter(float seconds, Action action) => Runtime.Current.Scheduler.CallAfter(this, seconds, action);

    /// <summary>Calls this behaviour's parameterless method of that name after a delay in game time.</summary>
    public Job CallAfter(float seconds, string methodName) => CallAfter(seconds, Bind<Action>(methodName));

    /// <summary>Creates all before it enables any, so that an enable step finds its neighbours ready.</summary>
    internal static void Reconcile(List<Behaviour> behaviours)
    {
        foreach (var behaviour in behaviours)
        {
            behaviour.CreateIfDue();
        }

        foreach (var behaviour in behaviours)
        {
            behaviour.Reconcile();
        }
    }

    /// <summary>Calls the parameterless method of that name on each of the object's behaviours that has one.</summary>
    internal static void CallOnAll(SceneObject target, string methodName)
    {
        foreach (var behaviour in target.Components.OfType<Behaviour>().ToList())
        {
            if (behaviour.GetType().GetMethod(methodName, AnyInstanceMember, Type.EmptyTypes) is { } method)
            {
                Guarded.Call(() => method.Invoke(behaviour, null));
            }
        }
    }

    /// <summary>Delivers whichever of the create, enable and disable callbacks its state now calls for.</summary>
    internal void Reconcile()
    {
        if (!IsAttached)
        {
            return;
        }

        CreateIfDue();
        if (!SceneObject.IsActive)
        {
            StopAllRoutines();
        }

        bool live = Enabled && SceneObject.IsActive && !IsHeld && !isBeingCreated;
        if (live == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = live;
        if (live && !HasStarted)
        {
            Runtime.Current.Objects.QueueStart(this);
        }

        Deliver(live ? Callback.Enable : Callback.Disable);
    }

    internal void Deliver(Callback callback, Collider? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.TriggerEnter: OnTriggerEnter(other!); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusGained: OnFocusChanged(true); break;
                case Callback.FocusLost: OnFocusChanged(false); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Once, when the object is first active, even if this behaviour is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after the first enable and before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after all updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>A collider of this object has begun to touch another.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a behaviour that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>Before anything is disabled.</summary>
    protected virtual void OnQuit()
    {
    }

    private static bool IsOverridden(Type type, string method) =>
        type.GetMethod(method, AnyInstanceMember, Type.EmptyTypes)!.DeclaringType != typeof(Behaviour);

    private void CreateIfDue()
    {
        if (!IsCreated && !IsHeld && SceneObject.IsActive)
        {
            IsCreated = isBeingCreated = true;
            Deliver(Callback.Create);
            isBeingCreated = false;
        }
    }

    private T Bind<T>(string methodName)
        where T : Delegate =>
        GetType().GetMethod(methodName, AnyInstanceMember, Type.EmptyTypes)?.CreateDelegate<T>(this)
        ?? throw new MissingMethodException(GetType().Name, methodName);
}
