namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>The number of a vector's component, a colour's channel or an integer's bit.</summary>
internal static class Indices
{
    public static int Checked(int index, int count) => index >= 0 && index < count
        ? index
        : throw new IndexOutOfRangeException($"The index {index} is not between 0 and {count - 1}.");
}
