/*
 * Opens a dropdown by pointer and by keys, and checks what is chosen, how it closes and where its
 * list appears. The constructor builds one on a canvas with three options, and the tests read the
 * result from the visible texts and from the reported changes.
 */
namespace Vimbrel.Engine.Tests.UI;

public sealed class DropdownTests : TestHost
{
    private readonly List<int> changes = [];
    private readonly Dropdown dropdown;

    public DropdownTests()
    {
        var canvas = Canvas.Create("Screen");
        canvas.SceneObject.Add<FocusScope>();
        var face = Face("Dropdown");
        face.Transform.SetParent(canvas.Transform);
        // The face clips what lies inside it, so the list must get out of this mask for its rows
        // to be clickable.
        face.Add<ClipMask>();
        dropdown = face.Add(new Dropdown(face.FindInChildren<Label>()!, new("Row", () => Face("Row").Add<Button>())));
        dropdown.Options = ["Red", "Green", "Blue"];
        dropdown.OnValueChanged.Bind(changes.Add);
        // Lets a frame pass so that the controls are laid out before a test asks for their
        // positions.
        Step();
    }

    [Fact]
    public void ChoosesByPointerAndByKeys()
    {
        Click("Dropdown");
        Assert.True(CenterOf(Control("Blue")).Y < CenterOf(dropdown).Y);
        Click("Blue");
        Assert.Equal(["Blue"], Texts);

        Press(Key.Return);
        // Moves from Blue, the current choice, up to Green.
        Press(Key.Up);
        Press(Key.Return);
        Assert.Equal(["Green"], Texts);
        Assert.True(dropdown.IsSelected);

        dropdown.Options = ["Grey"];
        Assert.Equal(["Grey"], Texts);
        // Cutting the options down to one forces the value from 1 to 0, and that is reported like
        // a choice.
        Assert.Equal([2, 1, 0], changes);
    }

    [Fact]
    public void ClosesWithoutAChange()
    {
        // Disabling comes last, as nothing enables the dropdown again for another round.
        Action[] ways = [() => Press(Key.Escape), () => Click(new Vector2(5)), () => dropdown.Enabled = false];
        Assert.All(ways, close =>
        {
            Click("Dropdown");
            Press(Key.Down);
            Assert.True(dropdown.IsOpen);
            close();
            Assert.Equal(["Red"], Texts);
        });
        Assert.Empty(changes);
    }

    [Fact]
    public void LongListOpensWhereThereIsRoomWithTheChoiceInView()
    {
        // Near the lower edge there is no room below, so the list has to open upwards.
        dropdown.RectTransform.AnchoredPosition = new Vector2(0, -280);
        dropdown.Options = [.. Enumerable.Range(0, 50).Select(number => $"{number}")];
        dropdown.Value = 30;

        Click("Dropdown");

        Assert.True(CenterOf(Control("29")).Y > CenterOf(dropdown).Y);
        // With 30 chosen the list is scrolled to it, which leaves the first row out of view.
        Assert.False(CanClick("0"));
    }

    private static SceneObject Face(string name)
    {
        var face = RectTransform.Create(name).SceneObject;
        face.Add<Image>();
        face.Add(new LayoutElement { PreferredHeight = 40 });
        RectTransform.Create("Text", face).SceneObject.Add<PlainText>();
        return face;
    }
}
