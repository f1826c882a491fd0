namespace Vimbrel.Game.Match.Coins;

/// <summary>Flies across the screen to the coin counter, and vanishes there.</summary>
public sealed class UICoin : Behaviour
{
    private const float FlightSeconds = 1;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(Rng.Range(1, 1.25f));
        Transform.MoveTo(GameplayUIManager.Instance.GetCoinsTextPosition(), FlightSeconds).Then(SceneObject.Destroy);
    }
}
