/*
 * Checks four menu widgets in a running game: the level bar, the radio group, the part for
 * first-time players and the link action. The game is started before a widget is built, and
 * PlayerTest supplies the host, the save and the profile. The tests then change the profile, press
 * buttons or step a frame, and compare what the widget shows or what the host has recorded.
 */
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Game.Player;
using Vimbrel.Game.Tests.Player;

namespace Vimbrel.Game.Tests.FrontEnd;

public sealed class WidgetTests : PlayerTest
{
    [Fact]
    public void TheLevelBarEndsOnTheLevelThatAGainReaches()
    {
        Host.Start();
        var bar = Bare.Attach(new PlayerLevelBar
        {
            badgeText = Bare.Piece<Label>(),
            playerNameText = Bare.Piece<Label>(),
            fillText = Bare.Piece<Label>(),
            fillBar = Bare.Piece<Image>(),
        });

        // A new player has 1 point, so 49.5 more makes 50.5 of the 100 that level 1 takes.
        PlayerProfile.Instance.GainXP(49.5f);
        Assert.Equal(("1", "50.5", 0.505f), (bar.badgeText.Text, bar.fillText.Text, bar.fillBar.FillAmount));

        // 50.5 + 899.5 = 950. Level 1 takes 100 and level 2 takes 400, which leaves 450 of the 900
        // for level 3, or half a bar.
        PlayerProfile.Instance.GainXP(899.5f);
        Assert.Equal(("3", "450", 0.5f), (bar.badgeText.Text, bar.fillText.Text, bar.fillBar.FillAmount));
    }

    [Fact]
    public void ARadioGroupAnnouncesOnlyPressesAndRemovesOnlyItsOwnListeners()
    {
        Host.Start();
        var heard = new List<string>();
        var group = Bare.Attach(new RadioButtonGroup { buttons = [Bare.Button(), Bare.Button(), Bare.Button()] });
        group.onButtonClicked += (index, button) => heard.Add($"{index}={group.buttons.IndexOf(button)}");
        group.buttons[2].OnClick.AddListener(() => heard.Add("sound"));
        IEnumerable<float> Tints() => group.buttons.Select(button => button.Image.Color.R);

        group.SetButton(1);
        Assert.Equal([0.5f, 1, 0.5f], Tints());
        // While the group is off, a press reaches only the sound listener. Switching it on again
        // selects the first button, and neither this nor SetButton adds to what is heard.
        group.Enabled = false;
        group.buttons[2].OnClick.Invoke();
        group.Enabled = true;
        Assert.Equal([1, 0.5f, 0.5f], Tints());
        group.buttons[2].OnClick.Invoke();

        Assert.Equal([0.5f, 0.5f, 1], Tints());
        Assert.Equal(["sound", "sound", "2=2"], heard);
    }

    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"IsFirstTime": false}""", false)]
    public void OnlyANewPlayerSeesWhatIsForTheFirstTime(string save, bool isSeen)
    {
        StartWith(save);
        var holder = Bare.Piece<FirstTimeOnly>();
        var hint = new SceneObject("Hint", holder);
        // The hint starts switched off, so the new player's case passes only if it gets switched
        // on.
        hint.SetActive(false);

        Host.Step();

        Assert.Equal((isSeen, isSeen), (holder.SceneObject.IsActive, hint.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkIsReportedAsOpenedOnlyIfItWas(bool opens)
    {
        Host.Start();
        Host.CanOpenAddresses = opens;

        Bare.Piece<Action_OpenURL>().OpenURL_Link("https://site.example/a b");

        Assert.Equal(["https://site.example/a b"], Host.OpenedAddresses);
        Assert.Equal(opens, Host.Messages.Contains("URL https://site.example/a b Opened in Browser"));
    }
}
