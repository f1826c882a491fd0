/*
 * Hands the address to the host unchanged, and logs whether the host reports that it could open
 * it.
 */
namespace Vimbrel.Game.FrontEnd.Widgets;

/// <summary>For a button that is a link.</summary>
public sealed class Action_OpenURL : Component
{
    public void OpenURL_Link(string address)
    {
        if (Runtime.Current.Host.OpenAddress(address))
        {
            Log.Info($"URL {address} Opened in Browser");
        }
        else
        {
            Log.Warning($"URL {address} could not be opened");
        }
    }
}
