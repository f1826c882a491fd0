using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Core;

public static partial class StringExtensions
{
    /// <summary>The colour names that rich text understands, spelt as its tags spell them.</summary>
    public enum ConsoleColors
    {
        aqua,
        black,
        blue,
        brown,
        cyan,
        darkblue,
        fuchsia,
        green,
        grey,
        lightblue,
        lime,
        magenta,
        maroon,
        navy,
        olive,
        purple,
        red,
        silver,
        teal,
        white,
        yellow,
    }

    /// <summary>Wraps the message in a rich-text tag that names the colour.</summary>
    public static string Colored(this string message, ConsoleColors color) => message.Colored(color.ToString());

    /// <summary>Wraps the message in a rich-text colour tag. The alpha is dropped.</summary>
    public static string Colored(this string message, Color color) => message.Colored("#" + color.ColorToHex());

    /// <summary>Wraps the message in a rich-text tag with a colour's name, or "#" and its digits.</summary>
    public static string Colored(this string message, string colorCode) => $"<color={colorCode}>{message}</color>";
}
