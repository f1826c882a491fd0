/*
 * Switches music, sound and tilt control on or off. Show sets each button group from PlayerProfile
 * and then subscribes to its clicks; a click writes the choice to the profile, and the audio
 * handlers also pass it to SoundManager. Hide drops the subscriptions, so it has to run before the
 * screen goes away. Back works with or without a ScreenManager.
 */
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Game.Player;
using Vimbrel.Game.Sound;
using Vimbrel.Services.Controls;

namespace Vimbrel.Game.FrontEnd.Screens;

/// <summary>The three switches. A match has no screen stack: it activates this screen and calls Show itself.</summary>
public sealed class SettingsScreen : ScreenBehaviour
{
    /// <summary>
    /// These are positions in a RadioButtonGroup: the first button means on, the second off.
    /// </summary>
    private const int On = 0;
    private const int Off = 1;

    public RadioButtonGroup musicOnOff = null!;
    public RadioButtonGroup soundOnOff = null!;
    public RadioButtonGroup tiltControlOnOff = null!;
    public SceneObject calibrationPanel = null!;

    private static PlayerProfile Profile => PlayerProfile.Instance;

    public override void Show(int subSection = -1)
    {
        // Any volume above 0 counts as on, while a click writes only 1 or 0.
        soundOnOff.SetButton(Profile.SoundVolume > 0 ? On : Off);
        soundOnOff.onButtonClicked += SoundToggle;
        musicOnOff.SetButton(Profile.MusicVolume > 0 ? On : Off);
        musicOnOff.onButtonClicked += MusicToggle;
        tiltControlOnOff.SetButton(Profile.IsTiltControlOn ? On : Off);
        tiltControlOnOff.onButtonClicked += TiltToggle;
    }

    public override void Hide()
    {
        soundOnOff.onButtonClicked -= SoundToggle;
        musicOnOff.onButtonClicked -= MusicToggle;
        tiltControlOnOff.onButtonClicked -= TiltToggle;
    }

    public void OnClick_CalibrateNow()
    {
        TiltRig.Calibrate();
        calibrationPanel.SetActive(false);
    }

    public void Back()
    {
        if (ScreenManager.Instance.IsAlive())
        {
            ScreenManager.Instance.ShowScreen(typeof(MainMenuScreen));
        }
        else
        {
            // With no manager to do it, the handlers are removed here before the object is
            // switched off, the same order as in _UpdateScreenStates.
            Hide();
            SceneObject.SetActive(false);
        }
    }

    private static void SoundToggle(int index, Button button)
    {
        Profile.SoundVolume = index == On ? 1 : 0;
        SoundManager.Instance.SetVolumeUI(Profile.SoundVolume);
    }

    private static void MusicToggle(int index, Button button)
    {
        Profile.MusicVolume = index == On ? 1 : 0;
        SoundManager.Instance.SetVolumeMusic(Profile.MusicVolume);
    }

    private void TiltToggle(int index, Button button)
    {
        calibrationPanel.SetActive(index == On);
        Profile.IsTiltControlOn = index == On;
    }
}
