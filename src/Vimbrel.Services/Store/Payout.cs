namespace Vimbrel.Services.Store;

/// <summary>What a product stands for. The store only carries it; the game gives it its meaning.</summary>
public sealed record Payout(PayoutType Type, string Subtype, double Quantity);
