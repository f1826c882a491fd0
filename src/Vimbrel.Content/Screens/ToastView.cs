/*
 * Builds the toast's canvas and hands its parts to a ToastUI, registered under Toast.TemplateName.
 * Build must set the image, rectangle and layout group before it attaches the ToastUI, as they
 * come from pieces made after it.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Toolkit.Widgets;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

/// <summary>What a <see cref="Toast"/> looks like.</summary>
public static class ToastView
{
    private const float Radius = 22;

    public static Template Template { get; } = new(Toast.TemplateName, Build);

    private static Canvas Build()
    {
        // With BlocksRaycasts off, a toast lets clicks through to whatever lies beneath it.
        var toast = new ToastUI
        {
            // Outlined, because a caller may ask for a box of any colour.
            uiText = RectTransform.Create("Text").SceneObject.Add(new PlainText { Weight = FontWeight.Bold }),
            uiCanvasGroup = new CanvasGroup { BlocksRaycasts = false },
            colors =
            [
                Palette.Ink, Palette.Danger, Palette.Gem, Color.Hex(0xF04FB4),
                Palette.Blue, Palette.Success, Palette.Gold, Color.Hex(0xFF8A2B),
            ],
        };
        // Shares Radius with the box, so that the outline follows its corners.
        var rim = Shape(Shapes.Frame(Radius, 3), Palette.Paper).Filling();
        var box = Column(rim, toast.uiText.Outlined()).Padded(new Insets(28, 14)).On(Palette.Ink, Radius);
        // The last inset adds BannerStrip to the margin, which keeps toasts clear of that strip.
        var area = Column(box).Filling(new Insets(Margin, Margin, Margin, BannerStrip + Margin));
        (toast.uiImage, toast.uiRectTransform) = (box.Get<Image>(), box.RectTransform);
        toast.uiContentVerticalLayoutGroup = area;
        return Canvas(Toast.TemplateName, Layers.Toasts, area).With(toast.uiCanvasGroup).With(toast);
    }
}
