/*
 * Holds the paint schemes as immutable records: three named ones, and a list of rivals in which
 * each airframe appears twice. All are built once, through the private constructor, when the type
 * is first used.
 */
namespace Vimbrel.Content.Aircraft;

/// <summary>An airframe and its paint.</summary>
public sealed record Livery(string Name, Airframe Airframe, Color Body, Color Trim, Color Accent)
{
    public static Livery Red { get; } = new("Red", Airframe.Monoplane, 0xF5402F, 0xFFF9EE, 0xFFC400);

    public static Livery Green { get; } = new("Green", Airframe.Biplane, 0x10A850, 0xFFF3CF, 0xFFC400);

    public static Livery Blue { get; } = new("Blue", Airframe.TwinBoom, 0x2563EB, 0xFFF9EE, 0xFF8A3C);

    /// <summary>None of them can be mistaken for a player's aircraft.</summary>
    public static IReadOnlyList<Livery> Rivals { get; } =
    [
        new("Violet", Airframe.Monoplane, 0x9B4DF0, 0xFFF9EE, 0x5CF0D0),
        new("Orange", Airframe.Biplane, 0xFF8420, 0x2A3558, 0xFFF9EE),
        new("Pink", Airframe.TwinBoom, 0xFF62A8, 0xFFF9EE, 0x7A3CD0),
        new("Midnight", Airframe.Monoplane, 0x2A3558, 0xFFD23C, 0xFF5A4E),
        new("White", Airframe.Biplane, 0xF8F6F0, 0x14B4C4, 0xFF5A4E),
        new("Plum", Airframe.TwinBoom, 0x8A1F5C, 0xFFD9A8, 0xFFC400),
    ];

    /// <summary>
    /// Lets the table above give its colours as bare hex literals, since an int constant converts
    /// to uint without a cast. Color.Hex then makes them the colours that the primary constructor
    /// wants.
    /// </summary>
    private Livery(string name, Airframe airframe, uint body, uint trim, uint accent)
        : this(name, airframe, Color.Hex(body), Color.Hex(trim), Color.Hex(accent))
    {
    }
}
