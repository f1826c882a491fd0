namespace Vimbrel.Engine.Rendering;

public enum Shading
{
    /// <summary>Vertex colours under the sun and the shade, fading into the haze.</summary>
    Lit,

    /// <summary>Vertex colours as they are, fading into the haze.</summary>
    Unlit,

    /// <summary>Lit, and moved by waves.</summary>
    Water,

    /// <summary>Vertex colours as they are, infinitely far away: behind everything, wherever the camera goes.</summary>
    Sky,
}
