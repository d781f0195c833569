/*
 * Decides where Place puts the text block in the box's height.
 */
namespace Coinmill.Engine.Text;

public enum VerticalTextAlignment
{
    Top,
    Middle,
    Bottom,
}
