/*
 * Marks requests as child-directed or not; as a struct it starts out false.
 */
namespace Vimbrel.Services.Ads;

public readonly record struct RequestConfiguration(bool IsChildDirected);
