/*
 * Checks that buttons made before the sounds were added, hidden during the loads or created after
 * them all click exactly once at the UI track's volume.
 */
using Vimbrel.Game.Sound;

namespace Vimbrel.Game.Tests.Sound;

public sealed class ButtonSoundTests : SoundTest
{
    [Fact]
    public void OldHiddenAndLateButtonsEachClickOnceOnTheUITrack()
    {
        var (old, hidden) = (LastingButton(), LastingButton());
        hidden.SceneObject.SetActive(false);
        Manager.SceneObject.Add(new AddDefaultButtonSounds { clickSfx = Beep });
        // Two loads give the lasting buttons two chances to be wired up, and a doubled click would
        // break the Assert.Single below.
        Reload();
        Reload();
        hidden.SceneObject.SetActive(true);
        Manager.SetVolumeUI(0.5f);

        foreach (var button in new[] { old, hidden, LastingButton() })
        {
            button.OnClick.Invoke();
            Assert.Equal(0.5f, Assert.Single(HeardGains()), 1e-4);
            // Lets the click end, so the next button's is the only voice heard.
            Host.StepSeconds(Beep.Length);
        }

        Assert.Contains("Add Default Button Sounds for All Buttons of Scene: Test", Host.Messages);
    }

    private static Button LastingButton()
    {
        var button = RectTransform.Create("Button").SceneObject.Add<Button>();
        button.SceneObject.KeepAcrossLoads();
        return button;
    }
}
