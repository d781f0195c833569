using Coinmill.Engine.UI;

namespace SimpleSoundController;

/// <summary>Gives every button on its node and below it, inactive ones included, a click sound.</summary>
public sealed class PanelButtonsClickSoundFx : ButtonClickSoundFx
{
    protected override void SubscribeOnClick()
    {
        foreach (var button in Node.GetComponentsInChildren<Button>(includeInactive: true))
        {
            button.OnClick += PlayButtonClickFx;
        }
    }
}
