using Vimbrel.Game.Ads;
using Vimbrel.Game.Match;

namespace Vimbrel.Game.FrontEnd.Selection;

public sealed class LevelSelection : SelectionStep
{
    /// <summary>One for each Arcade level, in order. The scene switches them off; the unlocked ones come on.</summary>
    public List<Button> buttons = [];

    protected override void OnStart()
    {
        base.OnStart();
        int unlocked = GameManager.Instance.UnlockedLevelCount;
        foreach (var (index, button) in buttons.Index())
        {
            button.OnClick.AddListener(() => OnClick_LevelButton(button, index + 1));
            button.Interactable |= index < unlocked;
        }
    }

    private static void OnClick_LevelButton(Button button, int level)
    {
        GameManager.Instance.CurrentLevel = level;
        AdsIntermissionScreen.Instance.Show(static () => SceneLoader.Load(GameManager.ArcadeScene));
    }
}
