namespace Vimbrel.Engine.UI;

public static class AlignmentMembers
{
    extension(Alignment alignment)
    {
        /// <summary>The place in a rectangle, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
        public Vector2 Fraction => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }
}
