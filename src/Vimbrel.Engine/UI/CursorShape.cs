/*
 * Arrow must stay first: EventSystem falls back to the default value.
 */
namespace Vimbrel.Engine.UI;

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
