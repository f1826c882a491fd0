using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.FrontEnd.Screens;

/// <summary>Keeps a stack of screens, all of which are shown. It starts with the first of its list.</summary>
public sealed class ScreenManager : SingletonBehaviour<ScreenManager>
{
    public List<ScreenBehaviour> screens = [];

    /// <summary>Raised for each shown screen after every request, with whether that was additive.</summary>
    public Action<ScreenBehaviour, bool>? OnScreenShown;

    /// <summary>Of the shown screens, the last in the list.</summary>
    public ScreenBehaviour? currentScreen;

    private readonly Stack<int> screenIndexes = [];

    /// <param name="screenType">The screen, or any other component on its object.</param>
    /// <param name="isAdditive">Whether it goes over the top screen rather than in its place.</param>
    /// <param name="subSection">The tab to open.</param>
    public void ShowScreen(Type screenType, bool isAdditive = false, int subSection = -1)
    {
        int index = screens.FindIndex(screen => screen.SceneObject.Components.Any(screenType.IsInstanceOfType));
        if (index < 0)
        {
            Log.Error($"No Screen of Type {screenType.Name} in List");
            return;
        }

        _Show(index, isAdditive, subSection);
    }

    public void ShowScreen(int screenIndex, bool isAdditive = false, int subSection = -1) =>
        _Show(screenIndex, isAdditive, subSection);

    protected override void OnStart()
    {
        screenIndexes.Push(0);
        _Show(0);
    }

    private void _Show(int index, bool isAdditive = false, int subSection = -1)
    {
        if (!screenIndexes.TryPeek(out int top) || top != index)
        {
            if (!isAdditive)
            {
                screenIndexes.TryPop(out _);
            }

            screenIndexes.Push(index);
        }

        _UpdateScreenStates(subSection, isAdditive);
    }

    private void _UpdateScreenStates(int subSection = -1, bool isAdditive = false)
    {
        foreach (var (index, screen) in screens.Index())
        {
            if (screenIndexes.Contains(index))
            {
                screen.SceneObject.SetActive(true);
                currentScreen = screen;
                screen.Show(subSection);
                OnScreenShown.InvokeSafe(screen, isAdditive);
            }
            else if (screen.IsActiveAndEnabled)
            {
                screen.Hide();
                screen.SceneObject.SetActive(false);
            }
        }
    }
}
