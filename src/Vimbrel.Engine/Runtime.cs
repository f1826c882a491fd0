using System.Collections.Concurrent;

namespace Vimbrel.Engine;

/// <summary>
/// One run of a game. It owns all engine state, and the host steps it a frame at a time. Static entry points such as
/// <see cref="Clock"/> forward to the runtime that was made last on the calling thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly Queue<HostEvent> hostEvents = [];
    private readonly ConcurrentQueue<Action> deferred = [];
    private readonly FrameContext context;
    private readonly DrawList drawList = new();
    private bool isInFrame = true;
    private bool isQuitDue;

    /// <summary>Makes and starts what lives for the whole run. The first step then loads the first scene.</summary>
    public Runtime(IHost host, GameDefinition game, string? firstScene = null)
    {
        current = this;
        Host = host;
        Game = game;
        Random = new Random(host.Seed);
        context = new FrameContext(this);
        Scheduler = new Scheduler(Time);
        Scenes = new SceneSystem(this);
        Ui = new UiSystem(Input);
        Saves.Folder = host.DataFolder;
        Saves.FileNames = [Storage.Preferences.FileName, .. game.SaveFiles];
        Saves.RecoverAtStart();
        Preferences = Storage.Preferences.Open(host.DataFolder);

        using var inside = context.Enter();
        Saves.BeginGathering();
        try
        {
            Objects.Build(game.CreateRunObjects);
            Objects.KeepAllAcrossLoads();
            Objects.StartPending();
            SceneLoader.Load(firstScene ?? game.Scenes[0].Name);
        }
        finally
        {
            isInFrame = false;
            Saves.EndGathering();
        }
    }

    /// <summary>Raised with true when the window is minimised, and with false when it is restored.</summary>
    public event Action<bool>? BackgroundChanged;

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public IHost Host { get; }

    public GameDefinition Game { get; }

    public Suspension Suspension { get; } = new();

    /// <summary>Hears whether the files of the run reach the disk.</summary>
    public SaveMonitor Saves { get; } = new();

    /// <summary>The size of the window's drawing area, in pixels.</summary>
    public Vector2 ScreenSize { get; private set; } = new(1280, 720);

    /// <summary>Given a sheet, each picture fills it with the scene's gizmos and shows them.</summary>
    public GizmoSheet? Gizmos { get; set; }

    public bool HasQuit { get; private set; }

    /// <summary>A text field has the focus, so the host should send typed text.</summary>
    public bool WantsTextInput => Ui.Events.Selected is TextField;

    public CursorShape Cursor => Ui.Events.Cursor;

    internal static Runtime? CurrentOrNone => current;

    internal Dictionary<object, object> Statics { get; } = new(ReferenceEqualityComparer.Instance);

    internal Random Random { get; set; }

    internal KeyValueFile Preferences { get; }

    internal FrameTime Time { get; } = new();

    internal Scheduler Scheduler { get; }

    internal ObjectRegistry Objects { get; } = new();

    internal SceneSystem Scenes { get; }

    internal PhysicsWorld Physics { get; } = new();

    internal InputState Input { get; } = new();

    internal RenderWorld Rendering { get; } = new();

    internal UiSystem Ui { get; }

    internal AudioWorld Audio { get; } = new();

    /// <summary>Hands over something that happened to the window. It takes effect in the next step.</summary>
    public void Post(in HostEvent hostEvent) => hostEvents.Enqueue(hostEvent);

    /// <summary>Runs a callback at the start of the next frame, also while suspended. Any thread may call it.</summary>
    public void Defer(Action callback) => deferred.Enqueue(callback);

    /// <summary>
    /// Runs one frame, given the real time since the last one. What the frame saves is saved at its end, as one.
    /// </summary>
    public void Step(float elapsedSeconds)
    {
        ObjectDisposedException.ThrowIf(HasQuit, this);
        using var inside = context.Enter();
        isInFrame = true;
        Saves.BeginGathering();
        try
        {
            RunFrame(Math.Clamp(elapsedSeconds, 0, Clock.LongestFrame));
        }
        finally
        {
            isInFrame = false;
            Saves.EndGathering();
        }

        if (isQuitDue)
        {
            Quit();
        }
    }

    /// <summary>Lists what the screen shows now. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        drawList.Reset(ScreenSize, (float)Time.Unpaused);
        Rendering.Collect(drawList);
        Ui.Paint(drawList);
        Guarded.Call(static runtime => runtime.Gizmos?.Paint(runtime.drawList), this);
        return drawList;
    }

    /// <summary>Lists what is to be heard now: nothing while suspended. The next call reuses the list.</summary>
    public ReadOnlySpan<Voice> Listen() => Suspension.IsSuspended ? [] : Audio.Collect(Camera.Main?.Transform);

    /// <summary>
    /// Tells every behaviour, takes everything down in order, and saves the preferences. Within a frame, that happens
    /// when the frame is over.
    /// </summary>
    public void Quit()
    {
        isQuitDue = true;
        if (HasQuit || isInFrame)
        {
            return;
        }

        HasQuit = true;
        Saves.BeginGathering();
        try
        {
            Objects.Broadcast(Callback.Quit);
            Objects.Unload(includeSurvivors: true);
            Storage.Preferences.Save();
        }
        finally
        {
            Saves.EndGathering();
        }
    }

    public void Dispose()
    {
        Quit();
        if (current == this)
        {
            current = null;
        }
    }

    private void RunFrame(float delta)
    {
        // A takeover that ends in this frame still owns this frame's input.
        bool takenOver = Suspension.HasTakeover;
        Input.BeginFrame();
        while (hostEvents.TryDequeue(out var hostEvent))
        {
            Handle(hostEvent);
        }

        for (int due = deferred.Count; due > 0 && deferred.TryDequeue(out var callback); due--)
        {
            Guarded.Call(callback);
        }

        if (takenOver || Suspension.HasTakeover)
        {
            Ui.Events.Process(delta, takeover: Suspension);
            Suspension.TickTakeover(delta);
        }
        else if (Suspension.IsIdle)
        {
            Ui.Events.CancelPress();
        }
        else
        {
            Advance(delta);
        }
    }

    private void Advance(float delta)
    {
        Time.Advance(delta);

        // Before anything can start a sound, so that the host gets even the shortest one, and from its beginning.
        Audio.Advance(delta);
        Scenes.LoadRequested();
        Objects.StartPending();
        if (Time.Scale > 0)
        {
            Physics.Step(Time.Delta);
        }

        Ui.Events.Process(delta);
        Objects.Update();
        Scheduler.Step();
        Objects.LateUpdate();
        Objects.DestroyDoomed();
        Ui.UpdateLayout();
        Ui.Events.Focus.Settle();
    }

    private void Handle(in HostEvent hostEvent)
    {
        switch (hostEvent.Kind)
        {
            case HostEventKind.Resized:
                ScreenSize = Vector2.Max(hostEvent.Position, Vector2.One);
                Ui.IsLayoutStale = true;
                break;
            case HostEventKind.FocusGained or HostEventKind.FocusLost:
                ChangeFocus(hostEvent.Kind == HostEventKind.FocusGained);
                break;
            case HostEventKind.Minimised or HostEventKind.Restored:
                ChangeBackground(hostEvent.Kind == HostEventKind.Minimised);
                break;
            case HostEventKind.PointerDown or HostEventKind.KeyDown:
                Suspension.IsUnfocused = false;
                break;
        }

        Input.Apply(hostEvent);
    }

    private void ChangeFocus(bool focused)
    {
        Suspension.IsUnfocused = !focused;
        Objects.Broadcast(focused ? Callback.FocusGained : Callback.FocusLost);
        if (!focused)
        {
            Storage.Preferences.Save();
        }
    }

    private void ChangeBackground(bool minimised)
    {
        if (Suspension.IsMinimised != minimised)
        {
            Suspension.IsMinimised = minimised;
            Guarded.Raise(BackgroundChanged, listener => listener(minimised));
        }
    }
}
