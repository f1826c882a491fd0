/*
 * Holds the named colours as constants in code, and lists them in the order that gives each its
 * number. Each field is built once, by the type's initializer, from six hex digits: two each for
 * red, green and blue, so 0xFFC400 is red 255, green 196, blue 0. InitializeDictionary calls
 * NamedColors and keys each colour by its place in the list, and GetColorAt and RandomColor then
 * find it by that number. A new colour therefore needs both a field and a list entry, since a
 * field alone can be used by name but has no number.
 */
namespace Vimbrel.Toolkit.Core;

public static partial class ColorX
{
    /// <summary>
    /// This colour and the next are not web colours. They are declared first but listed last, at
    /// 140 and 141, which keeps them behind the range that RandomColor asks for.
    /// </summary>
    public static readonly Color ZubelYellow = Color.Hex(0xFFC400);
    public static readonly Color BestRed = Color.Hex(0xFF1800);

    /// <summary>
    /// The web colours start here, in the same alphabetical order as in NamedColors. The order of
    /// the fields has no effect on the numbers; only the list decides them.
    /// </summary>
    public static readonly Color AliceBlue = Color.Hex(0xF0F8FF);
    public static readonly Color AntiqueWhite = Color.Hex(0xFAEBD7);
    /// <summary>
    /// Same value as Cyan. Both are listed, at 2 and 20, so a random draw has two numbers that lead
    /// to this colour.
    /// </summary>
    public static readonly Color Aqua = Color.Hex(0x00FFFF);
    public static readonly Color Aquamarine = Color.Hex(0x7FFFD4);
    public static readonly Color Azure = Color.Hex(0xF0FFFF);
    public static readonly Color Beige = Color.Hex(0xF5F5DC);
    public static readonly Color Bisque = Color.Hex(0xFFE4C4);
    /// <summary>
    /// With all channels at 0 it has no brightness, so Colorize in Tint mode multiplies the
    /// target's red, green and blue by 0 when this is the original colour.
    /// </summary>
    public static readonly Color Black = Color.Hex(0x000000);
    public static readonly Color BlanchedAlmond = Color.Hex(0xFFEBCD);
    public static readonly Color Blue = Color.Hex(0x0000FF);
    public static readonly Color BlueViolet = Color.Hex(0x8A2BE2);
    public static readonly Color Brown = Color.Hex(0xA52A2A);
    public static readonly Color Burlywood = Color.Hex(0xDEB887);
    public static readonly Color CadetBlue = Color.Hex(0x5F9EA0);
    /// <summary>
    /// Close to LawnGreen, 0x7CFC00: red and green are each 3 higher here, and blue is 0 in both.
    /// </summary>
    public static readonly Color Chartreuse = Color.Hex(0x7FFF00);
    public static readonly Color Chocolate = Color.Hex(0xD2691E);
    public static readonly Color Coral = Color.Hex(0xFF7F50);
    public static readonly Color CornflowerBlue = Color.Hex(0x6495ED);
    public static readonly Color Cornsilk = Color.Hex(0xFFF8DC);
    public static readonly Color Crimson = Color.Hex(0xDC143C);
    /// <summary>
    /// Same value as Aqua, under a second name and a second number.
    /// </summary>
    public static readonly Color Cyan = Color.Hex(0x00FFFF);
    public static readonly Color DarkBlue = Color.Hex(0x00008B);
    public static readonly Color DarkCyan = Color.Hex(0x008B8B);
    public static readonly Color DarkGoldenrod = Color.Hex(0xB8860B);
    /// <summary>
    /// Lighter than Gray in spite of its name: 169 in each channel against 128. These are the
    /// standard web values, so the two are not swapped.
    /// </summary>
    public static readonly Color DarkGray = Color.Hex(0xA9A9A9);
    public static readonly Color DarkGreen = Color.Hex(0x006400);
    public static readonly Color DarkKhaki = Color.Hex(0xBDB76B);
    public static readonly Color DarkMagenta = Color.Hex(0x8B008B);
    public static readonly Color DarkOliveGreen = Color.Hex(0x556B2F);
    public static readonly Color DarkOrange = Color.Hex(0xFF8C00);
    public static readonly Color DarkOrchid = Color.Hex(0x9932CC);
    public static readonly Color DarkRed = Color.Hex(0x8B0000);
    public static readonly Color DarkSalmon = Color.Hex(0xE9967A);
    /// <summary>
    /// Lighter than SeaGreen, 0x2E8B57, in all three channels, again as the web standard has it.
    /// </summary>
    public static readonly Color DarkSeaGreen = Color.Hex(0x8FBC8F);
    public static readonly Color DarkSlateBlue = Color.Hex(0x483D8B);
    public static readonly Color DarkSlateGray = Color.Hex(0x2F4F4F);
    public static readonly Color DarkTurquoise = Color.Hex(0x00CED1);
    public static readonly Color DarkViolet = Color.Hex(0x9400D3);
    public static readonly Color DeepPink = Color.Hex(0xFF1493);
    public static readonly Color DeepSkyBlue = Color.Hex(0x00BFFF);
    /// <summary>
    /// The darkest of the greys between Black and White: 105 in each channel, then Gray 128,
    /// DarkGray 169, Silver 192, LightGray 211, Gainsboro 220 and WhiteSmoke 245.
    /// </summary>
    public static readonly Color DimGray = Color.Hex(0x696969);
    public static readonly Color DodgerBlue = Color.Hex(0x1E90FF);
    public static readonly Color FireBrick = Color.Hex(0xB22222);
    public static readonly Color FloralWhite = Color.Hex(0xFFFAF0);
    public static readonly Color ForestGreen = Color.Hex(0x228B22);
    /// <summary>
    /// Same value as Magenta. They are listed at 45 and 79, so this colour too has two numbers.
    /// </summary>
    public static readonly Color Fuchsia = Color.Hex(0xFF00FF);
    public static readonly Color Gainsboro = Color.Hex(0xDCDCDC);
    public static readonly Color GhostWhite = Color.Hex(0xF8F8FF);
    public static readonly Color Gold = Color.Hex(0xFFD700);
    public static readonly Color Goldenrod = Color.Hex(0xDAA520);
    public static readonly Color Gray = Color.Hex(0x808080);
    /// <summary>
    /// The web's green has its green channel at 128 only. The full 255 is Lime.
    /// </summary>
    public static readonly Color Green = Color.Hex(0x008000);
    /// <summary>
    /// Not YellowGreen, 0x9ACD32, which is darker: its green is 205, against 255 here.
    /// </summary>
    public static readonly Color GreenYellow = Color.Hex(0xADFF2F);
    public static readonly Color Honeydew = Color.Hex(0xF0FFF0);
    public static readonly Color HotPink = Color.Hex(0xFF69B4);
    public static readonly Color IndianRed = Color.Hex(0xCD5C5C);
    public static readonly Color Indigo = Color.Hex(0x4B0082);
    public static readonly Color Ivory = Color.Hex(0xFFFFF0);
    public static readonly Color Khaki = Color.Hex(0xF0E68C);
    public static readonly Color Lavender = Color.Hex(0xE6E6FA);
    public static readonly Color Lavenderblush = Color.Hex(0xFFF0F5);
    public static readonly Color LawnGreen = Color.Hex(0x7CFC00);
    public static readonly Color LemonChiffon = Color.Hex(0xFFFACD);
    public static readonly Color LightBlue = Color.Hex(0xADD8E6);
    public static readonly Color LightCoral = Color.Hex(0xF08080);
    public static readonly Color LightCyan = Color.Hex(0xE0FFFF);
    /// <summary>
    /// The identifier is spelled without the second r of Goldenrod. NamedColors uses the same
    /// spelling, so a rename has to reach both places.
    /// </summary>
    public static readonly Color LightGoldenodYellow = Color.Hex(0xFAFAD2);
    public static readonly Color LightGray = Color.Hex(0xD3D3D3);
    public static readonly Color LightGreen = Color.Hex(0x90EE90);
    public static readonly Color LightPink = Color.Hex(0xFFB6C1);
    public static readonly Color LightSalmon = Color.Hex(0xFFA07A);
    public static readonly Color LightSeaGreen = Color.Hex(0x20B2AA);
    /// <summary>
    /// Differs from SkyBlue in blue alone: 250 here, 235 there.
    /// </summary>
    public static readonly Color LightSkyBlue = Color.Hex(0x87CEFA);
    public static readonly Color LightSlateGray = Color.Hex(0x778899);
    public static readonly Color LightSteelBlue = Color.Hex(0xB0C4DE);
    public static readonly Color LightYellow = Color.Hex(0xFFFFE0);
    /// <summary>
    /// Pure green at full strength, the counterpart of Red and Blue.
    /// </summary>
    public static readonly Color Lime = Color.Hex(0x00FF00);
    public static readonly Color LimeGreen = Color.Hex(0x32CD32);
    public static readonly Color Linen = Color.Hex(0xFAF0E6);
    /// <summary>
    /// Same value as Fuchsia, and a separate entry in the list.
    /// </summary>
    public static readonly Color Magenta = Color.Hex(0xFF00FF);
    public static readonly Color Maroon = Color.Hex(0x800000);
    public static readonly Color MediumAquamarine = Color.Hex(0x66CDAA);
    public static readonly Color MediumBlue = Color.Hex(0x0000CD);
    public static readonly Color MediumOrchid = Color.Hex(0xBA55D3);
    /// <summary>
    /// Has the bytes of PaleVioletred, 0xDB7093, in reverse order, so reading red and blue the
    /// wrong way round turns one into the other.
    /// </summary>
    public static readonly Color MediumPurple = Color.Hex(0x9370DB);
    public static readonly Color MediumSeaGreen = Color.Hex(0x3CB371);
    public static readonly Color MediumSlateBlue = Color.Hex(0x7B68EE);
    public static readonly Color MediumSpringGreen = Color.Hex(0x00FA9A);
    public static readonly Color MediumTurquoise = Color.Hex(0x48D1CC);
    public static readonly Color MediumVioletRed = Color.Hex(0xC71585);
    public static readonly Color MidnightBlue = Color.Hex(0x191970);
    public static readonly Color Mintcream = Color.Hex(0xF5FFFA);
    public static readonly Color MistyRose = Color.Hex(0xFFE4E1);
    public static readonly Color Moccasin = Color.Hex(0xFFE4B5);
    public static readonly Color NavajoWhite = Color.Hex(0xFFDEAD);
    /// <summary>
    /// The darkest of the pure blues, with blue at 128. DarkBlue has 139, MediumBlue 205 and Blue
    /// 255.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x000080);
    public static readonly Color OldLace = Color.Hex(0xFDF5E6);
    public static readonly Color Olive = Color.Hex(0x808000);
    public static readonly Color Olivedrab = Color.Hex(0x6B8E23);
    public static readonly Color Orange = Color.Hex(0xFFA500);
    public static readonly Color Orangered = Color.Hex(0xFF4500);
    public static readonly Color Orchid = Color.Hex(0xDA70D6);
    public static readonly Color PaleGoldenrod = Color.Hex(0xEEE8AA);
    public static readonly Color PaleGreen = Color.Hex(0x98FB98);
    public static readonly Color PaleTurquoise = Color.Hex(0xAFEEEE);
    /// <summary>
    /// The lower-case r is part of the name, as in Olivedrab and Orangered. C# tells cases apart,
    /// so callers must write it this way.
    /// </summary>
    public static readonly Color PaleVioletred = Color.Hex(0xDB7093);
    public static readonly Color PapayaWhip = Color.Hex(0xFFEFD5);
    public static readonly Color PeachPuff = Color.Hex(0xFFDAB9);
    public static readonly Color Peru = Color.Hex(0xCD853F);
    public static readonly Color Pink = Color.Hex(0xFFC0CB);
    public static readonly Color Plum = Color.Hex(0xDDA0DD);
    public static readonly Color PowderBlue = Color.Hex(0xB0E0E6);
    public static readonly Color Purple = Color.Hex(0x800080);
    public static readonly Color Red = Color.Hex(0xFF0000);
    public static readonly Color RosyBrown = Color.Hex(0xBC8F8F);
    public static readonly Color RoyalBlue = Color.Hex(0x4169E1);
    public static readonly Color SaddleBrown = Color.Hex(0x8B4513);
    public static readonly Color Salmon = Color.Hex(0xFA8072);
    public static readonly Color SandyBrown = Color.Hex(0xF4A460);
    public static readonly Color SeaGreen = Color.Hex(0x2E8B57);
    public static readonly Color Seashell = Color.Hex(0xFFF5EE);
    public static readonly Color Sienna = Color.Hex(0xA0522D);
    public static readonly Color Silver = Color.Hex(0xC0C0C0);
    public static readonly Color SkyBlue = Color.Hex(0x87CEEB);
    public static readonly Color SlateBlue = Color.Hex(0x6A5ACD);
    public static readonly Color SlateGray = Color.Hex(0x708090);
    public static readonly Color Snow = Color.Hex(0xFFFAFA);
    /// <summary>
    /// Not MediumSpringGreen, 0x00FA9A, which has slightly less green and more blue.
    /// </summary>
    public static readonly Color SpringGreen = Color.Hex(0x00FF7F);
    public static readonly Color SteelBlue = Color.Hex(0x4682B4);
    public static readonly Color Tan = Color.Hex(0xD2B48C);
    public static readonly Color Teal = Color.Hex(0x008080);
    public static readonly Color Thistle = Color.Hex(0xD8BFD8);
    public static readonly Color Tomato = Color.Hex(0xFF6347);
    public static readonly Color Turquoise = Color.Hex(0x40E0D0);
    public static readonly Color Violet = Color.Hex(0xEE82EE);
    public static readonly Color Wheat = Color.Hex(0xF5DEB3);
    /// <summary>
    /// GetColorAt does not use this field for a number beyond the table: it returns the Color
    /// type's own White.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color WhiteSmoke = Color.Hex(0xF5F5F5);
    public static readonly Color Yellow = Color.Hex(0xFFFF00);
    public static readonly Color YellowGreen = Color.Hex(0x9ACD32);

    /// <summary>
    /// The place in this list is the colour's number: AliceBlue is 0, YellowGreen 139, ZubelYellow
    /// 140 and BestRed 141. An entry added or removed in the middle shifts the numbers after it,
    /// and WebColorCount, 140, must match the count of entries before ZubelYellow. Being a method,
    /// it reads the fields when called from InitializeDictionary; a static field holding the array
    /// could depend on the order of initializers, which C# leaves open between partial
    /// declarations. Each call makes a new array.
    /// </summary>
    private static Color[] NamedColors() =>
    [
        AliceBlue, AntiqueWhite, Aqua, Aquamarine, Azure, Beige, Bisque, Black, BlanchedAlmond, Blue, BlueViolet, Brown,
        Burlywood, CadetBlue, Chartreuse, Chocolate, Coral, CornflowerBlue, Cornsilk, Crimson, Cyan, DarkBlue, DarkCyan,
        DarkGoldenrod, DarkGray, DarkGreen, DarkKhaki, DarkMagenta, DarkOliveGreen, DarkOrange, DarkOrchid, DarkRed,
        DarkSalmon, DarkSeaGreen, DarkSlateBlue, DarkSlateGray, DarkTurquoise, DarkViolet, DeepPink, DeepSkyBlue,
        DimGray, DodgerBlue, FireBrick, FloralWhite, ForestGreen, Fuchsia, Gainsboro, GhostWhite, Gold, Goldenrod, Gray,
        Green, GreenYellow, Honeydew, HotPink, IndianRed, Indigo, Ivory, Khaki, Lavender, Lavenderblush, LawnGreen,
        LemonChiffon, LightBlue, LightCoral, LightCyan, LightGoldenodYellow, LightGray, LightGreen, LightPink,
        LightSalmon, LightSeaGreen, LightSkyBlue, LightSlateGray, LightSteelBlue, LightYellow, Lime, LimeGreen, Linen,
        Magenta, Maroon, MediumAquamarine, MediumBlue, MediumOrchid, MediumPurple, MediumSeaGreen, MediumSlateBlue,
        MediumSpringGreen, MediumTurquoise, MediumVioletRed, MidnightBlue, Mintcream, MistyRose, Moccasin, NavajoWhite,
        Navy, OldLace, Olive, Olivedrab, Orange, Orangered, Orchid, PaleGoldenrod, PaleGreen, PaleTurquoise,
        PaleVioletred, PapayaWhip, PeachPuff, Peru, Pink, Plum, PowderBlue, Purple, Red, RosyBrown, RoyalBlue,
        SaddleBrown, Salmon, SandyBrown, SeaGreen, Seashell, Sienna, Silver, SkyBlue, SlateBlue, SlateGray, Snow,
        SpringGreen, SteelBlue, Tan, Teal, Thistle, Tomato, Turquoise, Violet, Wheat, White, WhiteSmoke, Yellow,
        YellowGreen,
        ZubelYellow, BestRed,
    ];
}
