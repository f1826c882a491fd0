namespace Vimbrel.Content.Theme;

/// <summary>Adjustments to a piece of a screen. Each returns the piece, so that they chain.</summary>
public static class Modifiers
{
    extension<T>(T piece)
        where T : SceneItem
    {
        /// <summary>Hands the piece to the component that needs it: <c>Body("").As(out dialog.message)</c>.</summary>
        public T As(out T reference) => reference = piece;

        /// <summary>Hands over the piece's object rather than the piece.</summary>
        public T AsObject(out SceneObject reference)
        {
            reference = piece.Transform.SceneObject;
            return piece;
        }

        public T With(Component component) => piece.Change(rect => rect.SceneObject.Add(component));

        public T Holding(params SceneItem[] children) =>
            piece.Change(rect => Array.ForEach(children, child => child.Transform.SetParent(rect)));

        public T Named(string name) => piece.Change(rect => rect.SceneObject.Name = name);

        public T Hidden() => piece.Change(rect => rect.SceneObject.SetActive(false));

        /// <summary>
        /// Pins it to a corner, an edge or the middle of its parent, outside any row or column. The offsets go inwards
        /// from an edge, and right and up from the middle.
        /// </summary>
        public T At(Alignment place, float x = 0, float y = 0) => piece.Change(rect =>
        {
            var fraction = rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.Fraction;
            rect.AnchoredPosition = new Vector2(fraction.X == 1 ? -x : x, fraction.Y == 1 ? -y : y);
            ElementOf(rect).IgnoreLayout = true;
        });

        /// <summary>Covers its parent, less the insets, outside any row or column.</summary>
        public T Filling(Insets insets = default) => piece.Change(rect =>
        {
            rect.Stretch(insets);
            ElementOf(rect).IgnoreLayout = true;
        });

        public T Sized(float width, float height) => piece.Wide(width).Tall(height);

        public T Wide(float width) => piece.Change(rect =>
        {
            ElementOf(rect).PreferredWidth = width;
            rect.SizeDelta = rect.SizeDelta with { X = width };
        });

        public T Tall(float height) => piece.Change(rect =>
        {
            ElementOf(rect).PreferredHeight = height;
            rect.SizeDelta = rect.SizeDelta with { Y = height };
        });

        /// <summary>Takes up its row's or column's spare room, and gives way when there is too little.</summary>
        public T Flexible() => piece.Change(rect => ElementOf(rect).IsFlexible = true);

        /// <summary>Clockwise, also while the game is paused.</summary>
        public T Turning(float degreesPerSecond) =>
            piece.With(new Whirl(Vector3.Back, degreesPerSecond) { InRealTime = true });

        /// <summary>Puts a rounded background behind it.</summary>
        public T On(Color color, float radius = 16) =>
            piece.With(new Image { Sprite = Shapes.Rounded(radius), Color = color, IsRaycastTarget = false });

        private T Change(Action<RectTransform> change)
        {
            change((RectTransform)piece.Transform);
            return piece;
        }
    }

    extension<T>(T group)
        where T : LayoutGroup
    {
        public T Spaced(float spacing)
        {
            group.Spacing = spacing;
            return group;
        }

        public T Padded(Insets padding)
        {
            group.Padding = padding;
            return group;
        }

        public T Aligned(Alignment alignment)
        {
            group.ChildAlignment = alignment;
            return group;
        }
    }

    /// <summary>The children fill a column's width or a row's height.</summary>
    public static StackLayout Stretching(this StackLayout stack)
    {
        stack.StretchesChildren = true;
        return stack;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, Alignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>White with a dark outline, to be read over the world.</summary>
    public static Label Outlined(this Label label)
    {
        (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, Math.Max(2, label.FontSize / 12));
        return label.Tinted(Color.White);
    }

    /// <summary>Never wraps: what does not fit is cut off with an ellipsis, or shrunk.</summary>
    public static Label OneLine(this Label label, TextOverflow overflow = TextOverflow.Ellipsis)
    {
        label.Overflow = overflow;
        return label;
    }

    private static LayoutElement ElementOf(RectTransform rect) =>
        rect.Find<LayoutElement>() ?? rect.SceneObject.Add<LayoutElement>();
}
