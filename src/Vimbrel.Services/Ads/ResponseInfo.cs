/*
 * Identifies a loaded ad by its unit and creative, here the template's name.
 */
namespace Vimbrel.Services.Ads;

public sealed record ResponseInfo(string UnitId, string Creative);
