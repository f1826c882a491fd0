namespace Vimbrel.Content.Theme;

public static partial class Ui
{
    private const float ButtonHeight = 64;
    private const float ButtonRadius = 18;

    /// <summary>The one gold button of a screen. The keyboard's focus starts on it.</summary>
    public static Button PrimaryButton(string text, Action? onClick, string? glyph = null) =>
        Button(text, onClick, glyph, Palette.Gold);

    /// <param name="onClick">Null where a component adds its own listener.</param>
    /// <param name="glyph">A white picture to stand before the text.</param>
    public static Button Button(string text, Action? onClick, string? glyph = null, Color? color = null)
    {
        var face = color ?? Palette.Blue;
        var label = Heading(text, 24).Tinted(InkOn(face));
        label.Overflow = TextOverflow.Shrink;
        var content = glyph is null ? Row(label) : Row(Picture(glyph, 28).Tinted(InkOn(face)), label);
        return Tile(text, onClick, face, content.Spaced(12).Padded(new Insets(28, 0))).Tall(ButtonHeight);
    }

    /// <summary>Gives a plain button another colour, with lettering that can be read on it.</summary>
    public static void Repaint(this Button button, Color face)
    {
        if (button.Image.Color != face)
        {
            button.Image.Color = face;
            button.Get<ButtonSkin>().Content.FindAllInChildren<Graphic>().ForEach(ink => ink.Color = InkOn(face));
        }
    }

    /// <summary>A small button that shows only a glyph. Tests know it by its name.</summary>
    public static Button GlyphButton(string name, string glyph, Action? onClick, float size = 64, Color? color = null)
    {
        var face = color ?? Palette.Blue;
        return Tile(name, onClick, face, Picture(glyph, size / 2).Tinted(InkOn(face)), Math.Min(ButtonRadius, size / 3))
            .Sized(size, size);
    }

    /// <summary>A chunky button around any content. Tint its <c>Image</c>, and the lip follows.</summary>
    public static Button Tile(string name, Action? onClick, Color color, SceneItem content, float radius = ButtonRadius)
    {
        var skin = new ButtonSkin
        {
            Lip = Shape(Shapes.Rounded(radius), Palette.Deepen(color)).Filling(),
            Veil = Shape(Shapes.Rounded(radius), Color.Clear).Filling(),
            Face = Column(content).Stretching().On(color, radius).Get<Image>(),
            Content = content.Transform.SceneObject.Add<CanvasGroup>(),
            Ring = FocusRing(radius),
        };
        skin.Lip.IsRaycastTarget = true;
        skin.Face.Holding(skin.Veil).Flexible();
        skin.Veil.Transform.SiblingIndex = 0;

        var root = Column(skin.Ring, skin.Lip, skin.Face).Stretching().Named(name);
        var button = root.SceneObject.Add(new Button { Image = skin.Face });
        if (onClick is not null)
        {
            button.OnClick.Bind(onClick);
        }

        return button.With(skin);
    }

    /// <summary>One line to type into, which counts the characters at its right end against the limit.</summary>
    public static TextField TextBox(float width, int characterLimit, int lengthLimit = int.MaxValue)
    {
        const float CountWidth = 52;
        var label = Heading("", 24).Filling();
        var window = Group("Window", label).Filling(new Insets(16, 0, CountWidth + 16, 0)).With(new ClipMask());
        var count = Caption("", 15).OneLine(TextOverflow.Shrink).Aligned(Alignment.Right).Sized(CountWidth, 56)
            .At(Alignment.Right, x: 12).Named("Count");
        var frame = Shape(Shapes.Frame(14, 3), Palette.SoftInk).Filling();
        var box = Box(width, 56, frame, window, count).Named("Text box")
            .With(new Image { Sprite = Shapes.Rounded(14) });
        var field = box.SceneObject.Add(
            new TextField(label) { CharacterLimit = characterLimit, LengthLimit = lengthLimit });
        box.SceneObject.Add(new LengthGauge(field, count, frame));
        return field;
    }

    /// <summary>A window onto taller content, with a thumb at its right when there is more to see.</summary>
    public static ScrollView Scroller(float width, float height, SceneItem content)
    {
        var sheet = (RectTransform)content.Transform;
        (sheet.AnchorMin, sheet.AnchorMax, sheet.Pivot) = (Vector2.UnitY, Vector2.One, Vector2.UnitY);
        sheet.SizeDelta = Vector2.Zero;

        var thumb = Shape(Shapes.Rounded(3), Palette.SoftInk with { A = 0.5f })
            .At(Alignment.Right).Wide(6).RectTransform;
        thumb.AnchorMin = Vector2.UnitX;
        thumb.SizeDelta = new Vector2(6, 0);

        var view = Box(width, height, sheet, thumb).Named("Scroller").With(new ClipMask());
        return view.With(new Image { Color = Color.Clear }).SceneObject.Add(new ScrollView(sheet) { Thumb = thumb });
    }

    /// <summary>Dark inside and white outside, so that it shows on cards and over the world alike.</summary>
    private static SceneObject FocusRing(float radius)
    {
        var ring = Shape(Shapes.Frame(radius + 7, 6), Color.White).Filling(-7)
            .Holding(Shape(Shapes.Frame(radius + 4, 5), Palette.Ink).Filling(3));
        return ring.Named("Focus").Hidden().SceneObject;
    }

    private static Color InkOn(Color face) =>
        0.3f * face.R + 0.59f * face.G + 0.11f * face.B > 0.68f ? Palette.Ink : Color.White;
}
