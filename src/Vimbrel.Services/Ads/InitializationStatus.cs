/*
 * Reports how start-up went; the house network defers it and says ready.
 */
namespace Vimbrel.Services.Ads;

public sealed record InitializationStatus(string Network, bool IsReady);
