namespace Vimbrel.Content.Aircraft;

/// <summary>Tells which colours a flier wears.</summary>
internal sealed class Paintwork(Livery livery) : Component
{
    public Livery Livery => livery;
}
