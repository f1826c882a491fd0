using Vimbrel.Toolkit.Collections;

namespace Vimbrel.Game.FrontEnd.Screens;

/// <summary>Puts one of its display models on show.</summary>
public sealed class DisplayTurnTable : Behaviour
{
    public List<Template> displayVariety = [];
    public bool useRandom = true;

    protected override void OnStart() =>
        SceneObject.Spawn(useRandom ? displayVariety.GetRandom() : displayVariety[0], this).SetActive(true);
}
