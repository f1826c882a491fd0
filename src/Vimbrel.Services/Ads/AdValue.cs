namespace Vimbrel.Services.Ads;

/// <summary>What a showing has earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long Value, string CurrencyCode);
