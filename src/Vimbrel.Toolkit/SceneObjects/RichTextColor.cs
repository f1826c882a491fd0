namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>The colours that a rich-text tag can name, as 0xRRGGBBAA.</summary>
public enum RichTextColor : uint
{
    AQUA = 0x00FFFFFF,
    BLACK = 0x000000FF,
    BLUE = 0x0000FFFF,
    BROWN = 0xA52A2AFF,
    CYAN = AQUA,
    DARK_BLUE = 0x0000A0FF,
    FUCHSIA = 0xFF00FFFF,
    GREEN = 0x008000FF,
    GREY = 0x808080FF,
    LIGHT_BLUE = 0xADD8E6FF,
    LIME = 0x00FF00FF,
    MAGENTA = FUCHSIA,
    MAROON = 0x800000FF,
    NAVY = 0x000080FF,
    OLIVE = 0x808000FF,
    ORANGE = 0xFFA500FF,
    PURPLE = 0x800080FF,
    RED = 0xFF0000FF,
    SILVER = 0xC0C0C0FF,
    TEAL = 0x008080FF,
    WHITE = 0xFFFFFFFF,
    YELLOW = 0xFFFF00FF,
}
