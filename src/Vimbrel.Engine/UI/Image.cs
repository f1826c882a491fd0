namespace Vimbrel.Engine.UI;

/// <summary>A sprite, or plain colour without one. A sprite that has a border is sliced.</summary>
public sealed class Image : Graphic, IHasNaturalSize
{
    public Image() => IsRaycastTarget = true;

    public Sprite? Sprite { get; set => Relayout(ref field, value); }

    /// <summary>How much of it shows, from 0 to 1, counted from the left.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The sprite is fitted into the rectangle instead of being stretched over it.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>False leaves out the middle of a sliced sprite.</summary>
    public bool FillsCenter { get; set; } = true;

    float IHasNaturalSize.NaturalSize(Axis axis) => Sprite is null || IsSliced ? 0 : Sprite.Size[(int)axis];

    private bool IsSliced => Sprite?.Border != default(Insets);

    internal override void Paint(Painter painter)
    {
        var rect = RectTransform.Rect;
        var filled = rect with { Width = rect.Width * FillAmount };
        if (filled.IsEmpty)
        {
            return;
        }

        if (Sprite is null)
        {
            painter.Fill(filled, Color);
        }
        else if (IsSliced)
        {
            // Any narrower, the start of a fill would be a sliver that juts out of its track's round end.
            float narrowest = Math.Min(rect.Width, Sprite.Border.Total.X);
            painter.DrawSliced(Sprite, filled with { Width = Math.Max(filled.Width, narrowest) }, Color, FillsCenter);
        }
        else
        {
            var size = PreservesAspect
                ? Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y)
                : rect.Size;
            painter.Draw(Sprite, new Rect(rect.Center - size / 2, size), new Rect(0, 0, FillAmount, 1), Color);
        }
    }
}
