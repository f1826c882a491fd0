/*
 * FontFace indexes by value and loads by name; keep both.
 */
namespace Vimbrel.Engine.UI;

public enum FontWeight
{
    Regular,
    Bold,
    ExtraBold,
}
