/*
 * Lists the blending choices for a Material, which is Opaque unless set.
 */
namespace Vimbrel.Engine.Rendering;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
