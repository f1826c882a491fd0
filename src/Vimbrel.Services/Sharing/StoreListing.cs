/*
 * Builds two links to one store page from the same application id, escaped to stay a single query
 * value.
 */
namespace Vimbrel.Services.Sharing;

/// <summary>Where the game is published.</summary>
public sealed record StoreListing(string WebHost, string ApplicationId)
{
    public string MarketAddress => $"market://details?id={Uri.EscapeDataString(ApplicationId)}";

    public string WebAddress => $"https://{WebHost}/store/apps/details?id={Uri.EscapeDataString(ApplicationId)}";
}
