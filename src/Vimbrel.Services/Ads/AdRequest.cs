/*
 * Carries a load's keywords as a set, so duplicates collapse; empty unless given.
 */
namespace Vimbrel.Services.Ads;

public sealed class AdRequest
{
    public HashSet<string> Keywords { get; init; } = [];
}
