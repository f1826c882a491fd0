/*
 * Chooses a banner's anchor and with it the margin it keeps.
 */
namespace Vimbrel.Services.Ads;

public enum AdPosition
{
    Bottom,
    BottomLeft,
}
