namespace Vimbrel.Game.FrontEnd.Selection;

/// <summary>A choice on the way to a match, with a button back to the scene before it.</summary>
public abstract class SelectionStep : Behaviour
{
    public Button? backButton;

    protected override void OnStart() => backButton?.OnClick.AddListener(GoBack);

    private static void GoBack()
    {
        int index = SceneLoader.Active.BuildIndex;
        if (index > 0)
        {
            SceneLoader.Load(index - 1);
        }
        else
        {
            Log.Warning("No previous scene to load! Current scene is the first in the build index.");
        }
    }
}
