/*
 * Selects what a HostEvent reports, and with it how InputState reacts.
 */
namespace Vimbrel.Engine.Input;

public enum HostEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    Resized,
    FocusGained,
    FocusLost,
    Minimised,
    Restored,
}
