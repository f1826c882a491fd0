namespace Vimbrel.Engine.Rendering;

public enum Shading
{
    /// <summary>Vertex colours under the sun and the shade, fading into the haze.</summary>
    Lit,

    /// <summary>Vertex colours as they are, fading into the haze.</summary>
    Unlit,

    /// <summary>Lit, with a highlight, like fresh paint. Dearer to fill, so for small things.</summary>
    Glossy,

    /// <summary>A level surface with moving ripples, and surf where the depth, given as u, is small.</summary>
    Water,

    /// <summary>Vertex colours as they are, infinitely far away: behind everything, wherever the camera goes.</summary>
    Sky,
}
