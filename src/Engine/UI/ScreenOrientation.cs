/*
 * Lists the orientations Screen can hold; Portrait, its reset value, is zero.
 */
namespace Coinmill.Engine.UI;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
