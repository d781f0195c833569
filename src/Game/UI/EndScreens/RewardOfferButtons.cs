using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Helpers;

namespace Corvix.UI;

/// <summary>
/// What the win and lose screens that offer a reward share: the offer takes the place of the screen's own button,
/// a no-thanks button follows after a delay, and a taken reward puts the screen's button back.
/// </summary>
internal static class RewardOfferButtons
{
    /// <summary>Shows the offer and starts the no-thanks delay; the returned item stops it.</summary>
    public static CoroutineItem Offer(Component host, Button reward, Button noThanks, Button ownButton, float noThanksDelay)
    {
        reward.Interactable = true;
        reward.SetActive();
        noThanks.SetInactive();
        ownButton.SetInactive();
        return CoroutineTemplate.WaitAndDoCoroutine(host, noThanksDelay, noThanks.SetActive);
    }

    /// <summary>The reward replaces the offer: the screen's own button comes back and no-thanks never shows.</summary>
    public static void Taken(Button reward, Button noThanks, Button ownButton, CoroutineItem? noThanksDelay)
    {
        ownButton.SetActive();
        reward.SetInactive();
        noThanksDelay?.Stop();
        noThanks.SetInactive();
    }
}
