/*
 * Choices for how a length is set, with Unconstrained as the default value.
 */
namespace Coinmill.Engine.UI;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
