/*
 * Picks a direction, with Horizontal as the default, which makes a new grid fill rows.
 */
namespace Coinmill.Engine.UI;

public enum RectAxis
{
    Horizontal,
    Vertical,
}
