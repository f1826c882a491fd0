/*
 * Selects the body that AirframeBuilder shapes; its default branches serve TwinBoom.
 */
namespace Vimbrel.Content.Aircraft;

public enum Airframe
{
    Monoplane,
    Biplane,
    TwinBoom,
}
