/*
 * Holds three whole numbers and compares them by value.
 */
namespace Vimbrel.Engine.Geometry;

public readonly record struct Vector3Int(int X, int Y, int Z);
