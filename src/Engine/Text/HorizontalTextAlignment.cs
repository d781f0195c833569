/*
 * Decides how Place shares a line's spare width between its two sides.
 */
namespace Coinmill.Engine.Text;

public enum HorizontalTextAlignment
{
    Left,
    Center,
    Right,
}
