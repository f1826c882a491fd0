using Vimbrel.Game.Player;
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Game.FrontEnd.Widgets;

/// <summary>Reveals its children to a new player, and hides its object from everyone else.</summary>
public sealed class FirstTimeOnly : Behaviour
{
    public bool IsFirstTime
    {
        get => PersistentDataHandler.GetData("IsFirstTime", true);
        private set => PersistentDataHandler.SetData("IsFirstTime", value);
    }

    protected override void OnStart()
    {
        if (!IsFirstTime)
        {
            SceneObject.SetActive(false);
            return;
        }

        foreach (var child in Transform.GetChildren())
        {
            child.SceneObject.SetActive(true);
        }
    }
}
