/*
 * Holds a pair of whole numbers that compares by value.
 */
namespace Vimbrel.Engine.Geometry;

public readonly record struct Vector2Int(int X, int Y);
