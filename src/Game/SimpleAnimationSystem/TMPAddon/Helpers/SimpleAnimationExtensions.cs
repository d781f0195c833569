using Coinmill.Engine.Text;

namespace Features.SimpleAnimation.TMPAddon.Helpers;

/// <summary>Scripting helpers of the text add-on.</summary>
public static class SimpleAnimationExtensions
{
    /// <summary>
    /// One wrapper a character, from index 0 while below the character count, which is read again at every
    /// step. Each enumeration starts at 0 again.
    /// </summary>
    public static IEnumerable<TMPAnimatorCharData> GetCharData(this TextAnimator animator)
    {
        for (var index = 0; index < animator.CharacterCount; index++)
        {
            yield return new TMPAnimatorCharData(animator, index);
        }
    }
}
