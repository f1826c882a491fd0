using System.Globalization;
using System.Text;

namespace Vimbrel.Engine.UI;

/// <summary>One line of text that can be edited while it has the focus.</summary>
public class TextField : Selectable, IDragHandler
{
    private readonly Label label;
    private float editedAt;

    /// <summary>
    /// The last letter refused at the caret: marks typed after it belong to it, and would otherwise join the letter
    /// before it. Empty once the caret moves.
    /// </summary>
    private string refused = "";

    /// <param name="label">Shows the text. It must fill a parent that clips it, inside which it is scrolled.</param>
    public TextField(Label label)
    {
        this.label = label;
        (label.IsRichText, label.Overflow, label.Alignment) = (false, TextOverflow.Spill, Alignment.Left);
        label.SceneObject.Add(new CaretGraphic(this));
    }

    /// <summary>Setting it selects all of it, so that typing replaces it.</summary>
    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            SelectAll();
        }
    }

    /// <summary>How many characters, as a reader counts them, may be typed.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    /// <summary>
    /// How many UTF-16 units the text may take, as it is stored: marks piled on one character add none to the count
    /// that a reader sees.
    /// </summary>
    public int LengthLimit { get; set; } = int.MaxValue;

    /// <summary>Raised with the text, by Enter or by <see cref="Submit"/>.</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    internal override CursorShape Cursor => CursorShape.Text;

    private int Caret { get => Math.Min(field, Text.Length); set; }

    /// <summary>The other end of the selection.</summary>
    private int Anchor { get => Math.Min(field, Text.Length); set; }

    private (int Start, int End) Selection => (Math.Min(Caret, Anchor), Math.Max(Caret, Anchor));

    public void Submit() => OnSubmit.Invoke(Text);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        MoveCaret(IndexAt(pointer.Position), extend: false);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Select();
        }
    }

    public void OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position), extend: true);

    /// <summary>Replaces the selection with as much of the text as fits, if any of it can be shown.</summary>
    internal void Insert(string typed)
    {
        string printable = string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)));
        if (refused != "")
        {
            // Marks that belong to the refused letter are refused with it.
            int joining = StringInfo.GetNextTextElementLength(refused + printable) - refused.Length;
            refused += printable[..joining];
            printable = printable[joining..];
        }

        if (printable != "")
        {
            ReplaceSelection(new StringInfo(printable));
        }
    }

    internal override bool OnKey(Key key, bool shift)
    {
        var (start, end) = Selection;
        bool collapses = start != end && !shift;
        switch (key)
        {
            case Key.Left: MoveCaret(collapses ? start : Before(Caret), shift); break;
            case Key.Right: MoveCaret(collapses ? end : After(Caret), shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(Text.Length, shift); break;
            case Key.Backspace: Erase(start == end ? Before(Caret) : Anchor); break;
            case Key.Delete: Erase(start == end ? After(Caret) : Anchor); break;
            case Key.SelectAll: SelectAll(); break;
            case Key.Copy or Key.Cut when start != end:
                Runtime.Current.Host.Clipboard = Text[start..end];
                if (key == Key.Cut)
                {
                    Erase(Anchor);
                }

                break;
            case Key.Paste: Insert(Runtime.Current.Host.Clipboard); break;
            case Key.Return or Key.KeypadEnter when !OnSubmit.IsEmpty: Submit(); break;
            case Key.W or Key.A or Key.S or Key.D: break;
            default: return false;
        }

        return true;
    }

    // The layout may have changed its width since the caret last moved.
    protected override void OnLateUpdate() => ScrollToCaret();

    private IEnumerable<int> Boundaries() => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    private int Before(int index) => Boundaries().LastOrDefault(boundary => boundary < index);

    private int After(int index) => Boundaries().FirstOrDefault(boundary => boundary > index, Text.Length);

    private int IndexAt(Vector2 screenPoint)
    {
        float x = label.RectTransform.ScreenToLocal(screenPoint).X - label.RectTransform.Rect.X;
        return Boundaries().MinBy(boundary => MathF.Abs(OffsetOf(boundary) - x));
    }

    private float OffsetOf(int index)
    {
        float x = 0;
        foreach (ref readonly var character in label.Block.Characters)
        {
            x += character.Index < index ? character.Width : 0;
        }

        return x;
    }

    private void SelectAll()
    {
        Anchor = 0;
        MoveCaret(Text.Length, extend: true);
    }

    /// <summary>
    /// Takes as much of the text as keeps the whole within the limits. It counts what the field would then hold, not
    /// what was typed, since a mark typed alone joins the letter before it and adds no character.
    /// </summary>
    private void ReplaceSelection(StringInfo text)
    {
        var (start, end) = Selection;
        string rest = Text.Remove(start, end - start);
        int room = CharacterLimit - new StringInfo(rest).LengthInTextElements;
        int taken = Math.Clamp(room, 0, text.LengthInTextElements);
        while (taken > 0 && !Fits(rest.Insert(start, text.SubstringByTextElements(0, taken))))
        {
            taken--;
        }

        while (taken < text.LengthInTextElements
            && Fits(rest.Insert(start, text.SubstringByTextElements(0, taken + 1))))
        {
            taken++;
        }

        string added = taken > 0 ? text.SubstringByTextElements(0, taken) : "";
        label.Text = rest.Insert(start, added);
        MoveCaret(start + added.Length, extend: false);
        if (taken < text.LengthInTextElements)
        {
            // Only a letter of its own takes the marks after it: refused marks leave their letter free to take more.
            string typed = rest[..start] + text.String;
            string last = text.SubstringByTextElements(text.LengthInTextElements - 1);
            bool isALetter = new StringInfo(typed).LengthInTextElements
                > new StringInfo(typed[..^last.Length]).LengthInTextElements;
            refused = isALetter ? last : "";
        }
    }

    private bool Fits(string text) =>
        text.Length <= LengthLimit && new StringInfo(text).LengthInTextElements <= CharacterLimit;

    private void Erase(int to)
    {
        Anchor = to;
        ReplaceSelection(new StringInfo());
    }

    private void MoveCaret(int index, bool extend)
    {
        (Caret, editedAt, refused) = (index, Clock.RealTime, "");
        Anchor = extend ? Anchor : index;
        ScrollToCaret();
    }

    private void ScrollToCaret()
    {
        float room = Math.Max(0, label.RectTransform.Size.X - CaretGraphic.Width);
        float x = OffsetOf(Caret);
        float scroll = Math.Clamp(-label.RectTransform.AnchoredPosition.X, x - room, x);
        scroll = Math.Clamp(scroll, 0, Math.Max(0, label.Block.NaturalWidth - room));
        label.RectTransform.AnchoredPosition = label.RectTransform.AnchoredPosition with { X = -scroll };
    }

    private sealed class CaretGraphic(TextField owner) : Graphic
    {
        public const float Width = 2;

        private static readonly Color Highlight = new(0.24f, 0.55f, 0.92f, 0.35f);

        internal override void Paint(Painter painter)
        {
            if (!owner.IsSelected)
            {
                return;
            }

            var (start, end) = owner.Selection;
            painter.Fill(Strip(start, owner.OffsetOf(end) - owner.OffsetOf(start)), Highlight);
            if ((Clock.RealTime - owner.editedAt) % 1 < 0.6f)
            {
                painter.Fill(Strip(owner.Caret, Width), owner.label.Color);
            }
        }

        private Rect Strip(int from, float width)
        {
            var rect = RectTransform.Rect;
            float height = owner.label.FontSize * 1.2f;
            return new Rect(rect.X + owner.OffsetOf(from), rect.Center.Y - height / 2, width, height);
        }
    }
}
