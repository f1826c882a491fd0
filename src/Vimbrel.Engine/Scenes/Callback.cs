/*
 * Names the moments that Behaviour.Deliver turns into calls of its virtual methods.
 */
namespace Vimbrel.Engine.Scenes;

internal enum Callback
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    TriggerEnter,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Quit,
}
