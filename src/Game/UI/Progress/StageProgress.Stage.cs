/*
 * Swaps one icon's sprite between three looks; no state is stored, so StageProgress alone decides
 * the order, and any look may replace any other.
 */
using Coinmill.Engine.UI;

namespace Corvix.UI;

public partial class StageProgress
{
    /// <summary>One stage icon and its three looks.</summary>
    [Serializable]
    public sealed class Stage
    {
        public required Image image;

        public required Sprite inactiveSprite;

        public required Sprite inProgressSprite;

        public required Sprite doneSprite;

        public void Inactive() => image.Sprite = inactiveSprite;

        public void InProgress() => image.Sprite = inProgressSprite;

        public void Done() => image.Sprite = doneSprite;
    }
}
