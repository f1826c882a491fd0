using System.Globalization;
using System.Text;

namespace Vimbrel.Engine.UI;

/// <summary>Text in a rectangle.</summary>
public class Label : Graphic, IHasNaturalSize
{
    private readonly TextBlock block = new();
    private bool isStale = true;

    public string Text { get; set => isStale |= Relayout(ref field, value ?? ""); } = "";

    public float FontSize { get; set => isStale |= Relayout(ref field, value); } = 24;

    public FontWeight Weight { get; set => isStale |= Relayout(ref field, value); }

    /// <summary>
    /// Whether the tags of <see cref="RichText"/> are obeyed. Switch it off for what a player has typed.
    /// </summary>
    public bool IsRichText { get; set => isStale |= Relayout(ref field, value); } = true;

    public TextOverflow Overflow { get; set => Relayout(ref field, value); }

    public Alignment Alignment { get; set; } = Alignment.Center;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The rest keep their place but are not drawn.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Tags are not counted.</summary>
    public int CharacterCount => Block.Characters.Length;

    /// <summary>The width of the longest line at <see cref="FontSize"/>, before any shrinking.</summary>
    public float NaturalWidth => Block.NaturalWidth;

    internal TextBlock Block
    {
        get
        {
            if (isStale)
            {
                isStale = false;
                block.Set(Text, IsRichText, FontSize, Weight);
            }

            return block;
        }
    }

    /// <summary>
    /// The text with each space made one that no line is broken at. A path needs it: broken at a space, it would read
    /// as if the space were not in it.
    /// </summary>
    public static string Unbroken(string text) => text.Replace(' ', '\u00A0');

    /// <summary>Shows a whole number. Writing the same one every frame allocates nothing.</summary>
    public void SetNumber(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(Text))
        {
            Text = new string(digits[..length]);
        }
    }

    float IHasNaturalSize.NaturalSize(Axis axis) => axis == Axis.Horizontal ? Block.NaturalWidth : Wrapped().Height;

    internal override void Paint(Painter painter)
    {
        if (OutlineWidth > 0)
        {
            Paint(painter, isOutline: true);
        }

        Paint(painter, isOutline: false);
    }

    private TextBlock Wrapped()
    {
        Block.Wrap(Overflow == TextOverflow.Wrap ? RectTransform.Size.X : float.PositiveInfinity);
        return block;
    }

    private void Paint(Painter painter, bool isOutline)
    {
        var rect = RectTransform.Rect;
        var text = Wrapped();
        float shrink = Overflow == TextOverflow.Shrink ? Math.Min(1, rect.Width / Math.Max(1, text.NaturalWidth)) : 1;
        float top = rect.Max.Y - (rect.Height - text.Height * shrink) * (1 - Alignment.Fraction.Y);
        foreach (var line in text.Lines)
        {
            bool isCut = Overflow == TextOverflow.Ellipsis && line.Width > rect.Width + 0.5f;
            var dots = isCut ? FontFace.Of(Weight).GlyphOf(new Rune('…')) : default;
            float lead = isCut ? 0 : (rect.Width - line.Width * shrink) * Alignment.Fraction.X;
            var pen = new Vector2(rect.X + lead, top - line.Baseline * shrink);
            for (int i = line.Start; i < Math.Min(line.End, VisibleCharacters); i++)
            {
                var character = text.Characters[i];
                if (isCut && pen.X + character.Width + dots.Advance * character.Size > rect.Max.X)
                {
                    Paint(painter, character with { Glyph = dots, Rune = default }, pen, isOutline);
                    break;
                }

                Paint(painter, character with { Size = character.Size * shrink }, pen, isOutline);
                pen.X += character.Width * shrink;
            }
        }
    }

    private void Paint(Painter painter, in TextBlock.Character character, Vector2 pen, bool isOutline)
    {
        if (Rune.IsWhiteSpace(character.Rune))
        {
            return;
        }

        var color = (isOutline ? OutlineColor : character.Style.Color) * (Color.White with { A = Color.A }) ?? Color;
        float swell = isOutline ? OutlineWidth : 0;
        painter.Draw(character.Glyph, pen, character.Size, character.Style.IsItalic, swell, color);
    }
}
