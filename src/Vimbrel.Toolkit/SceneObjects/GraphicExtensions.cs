/*
 * Overwrites chosen channels of a graphic's colour and carries the others over. The setters read
 * the graphic's Color, let one of the With methods of Color replace the channels spelled in the
 * method's name, and assign the result back to the graphic. The numbers go on as given, with no
 * clamping or range check here. The form that takes a whole Color unpacks it and ends in the
 * three-number form.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static class GraphicExtensions
{
    public static void SetColorR(this Graphic graphic, float r) => graphic.Color = graphic.Color.WithR(r);

    public static void SetColorG(this Graphic graphic, float g) => graphic.Color = graphic.Color.WithG(g);

    public static void SetColorB(this Graphic graphic, float b) => graphic.Color = graphic.Color.WithB(b);

    public static void SetColorA(this Graphic graphic, float a) => graphic.Color = graphic.Color.WithA(a);

    public static void SetColorRG(this Graphic graphic, float r, float g) => graphic.Color = graphic.Color.WithRG(r, g);

    /// <summary>
    /// Arguments follow the letters of the name, and here the second number is blue, not green.
    /// Since they are plain floats, a swapped pair still compiles.
    /// </summary>
    public static void SetColorRB(this Graphic graphic, float r, float b) => graphic.Color = graphic.Color.WithRB(r, b);

    public static void SetColorRA(this Graphic graphic, float r, float a) => graphic.Color = graphic.Color.WithRA(r, a);

    public static void SetColorGB(this Graphic graphic, float g, float b) => graphic.Color = graphic.Color.WithGB(g, b);

    public static void SetColorGA(this Graphic graphic, float g, float a) => graphic.Color = graphic.Color.WithGA(g, a);

    public static void SetColorBA(this Graphic graphic, float b, float a) => graphic.Color = graphic.Color.WithBA(b, a);

    /// <summary>
    /// Assigns Color once, where three single-channel calls would read and assign it three times.
    /// </summary>
    public static void SetColorRGB(this Graphic graphic, float r, float g, float b) =>
        graphic.Color = graphic.Color.WithRGB(r, g, b);

    public static void SetColorRGA(this Graphic graphic, float r, float g, float a) =>
        graphic.Color = graphic.Color.WithRGA(r, g, a);

    public static void SetColorRBA(this Graphic graphic, float r, float b, float a) =>
        graphic.Color = graphic.Color.WithRBA(r, b, a);

    public static void SetColorGBA(this Graphic graphic, float g, float b, float a) =>
        graphic.Color = graphic.Color.WithGBA(g, b, a);

    /// <summary>Keeps the graphic's alpha.</summary>
    public static void SetColorRGB(this Graphic graphic, Color color) => graphic.SetColorRGB(color.R, color.G, color.B);
}
