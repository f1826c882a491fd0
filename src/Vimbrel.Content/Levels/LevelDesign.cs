namespace Vimbrel.Content.Levels;

/// <param name="Seconds">What the countdown starts with.</param>
/// <param name="BestBonus">A hoop adds from five seconds up to this many.</param>
/// <param name="HoopScale">The early levels have larger hoops.</param>
/// <param name="RivalsAt">The rivals hunt coins on the way to the hoop of this number, which needs open air.</param>
public sealed record LevelDesign(
    string Name, int Reward, float Seconds, float BestBonus, float HoopScale, int RivalsAt, Course Course)
{
    public CoinField Swarm()
    {
        var leg = Course.Legs().ElementAt(RivalsAt - 1);
        return CoinField.Swarm(leg[leg.Count / 2]);
    }
}
