namespace Vimbrel.Engine.UI;

internal interface IHasNaturalSize
{
    /// <summary>The height may depend on the width that the rectangle has been given.</summary>
    float NaturalSize(Axis axis);
}
