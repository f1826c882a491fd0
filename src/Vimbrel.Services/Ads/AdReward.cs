/*
 * Says what a rewarded ad pays; a house ad grants 1 "Reward".
 */
namespace Vimbrel.Services.Ads;

public readonly record struct AdReward(string Type, double Amount);
