namespace Vimbrel.Game.Sound;

/// <summary>Makes every button click: those of each scene that loads, and those that are made later.</summary>
public sealed class AddDefaultButtonSounds : Behaviour
{
    public AudioClip? clickSfx;

    protected override void OnEnable()
    {
        SceneLoader.SceneLoaded += OnSceneLoaded;
        Button.Created += Register;
    }

    protected override void OnDisable()
    {
        SceneLoader.SceneLoaded -= OnSceneLoaded;
        Button.Created -= Register;
    }

    private void OnSceneLoaded(Scene scene)
    {
        Log.Info("Add Default Button Sounds for All Buttons of Scene: " + scene.Name);
        SceneObject.FindAll<Button>(includeInactive: true).ForEach(Register);
    }

    private void Register(Button button)
    {
        // A button that lives through loads comes by again, and must still click only once.
        button.OnClick.RemoveListener(PlayClick);
        button.OnClick.AddListener(PlayClick);
    }

    private void PlayClick() =>
        SoundManager.Instance?.PlaySound(clickSfx, SoundManager.SoundManagerTracks.UI, Vector3.Zero);
}
