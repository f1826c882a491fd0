namespace Vimbrel.Engine.Scenes;

internal sealed class SceneSystem(Runtime runtime)
{
    public event Action<Scene, Scene>? ActiveChanged;

    public event Action<Scene>? Loaded;

    public Scene Active { get; private set; } = Scene.None;

    public int? Requested { get; set; }

    public void LoadRequested()
    {
        if (Requested is int index)
        {
            Requested = null;
            Load(index);
        }
    }

    private void Load(int index)
    {
        runtime.Objects.Unload(includeSurvivors: false);

        var recipe = runtime.Game.Scenes[index];
        var old = Active;
        Active = new Scene(recipe.Name, index);

        // Half a scene may still hold a way out of it, so a failure does not discard what was made.
        runtime.Objects.Build(() => Guarded.Call(recipe.Build));
        Guarded.Raise(ActiveChanged, listener => listener(old, Active));
        Guarded.Raise(Loaded, listener => listener(Active));

        // Last, so that what the listeners have just written is kept too.
        Preferences.Save();
    }
}
