namespace Vimbrel.Content.Levels;

/// <param name="Seconds">What the countdown starts with.</param>
/// <param name="BestBonus">A hoop adds from five seconds up to this many.</param>
/// <param name="HoopScale">The early levels have larger hoops.</param>
public sealed record LevelDesign(
    string Name, int Reward, float Seconds, float BestBonus, float HoopScale, Course Course);
