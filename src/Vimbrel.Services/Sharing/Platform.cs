/*
 * Distinguishes the hosts that a Device can report, with Desktop as the zero default.
 */
namespace Vimbrel.Services.Sharing;

public enum Platform
{
    Desktop,
    Android,
    IPhone,
}
