using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace SimpleSoundController;

/// <summary>Gives the button on its own node a click sound.</summary>
public class ButtonClickSoundFx : Component
{
    public void PlayButtonClickFx() => SoundController.PlaySound(SoundName.buttonClick);

    protected virtual void SubscribeOnClick()
    {
        if (Node.GetComponent<Button>() is { } button)
        {
            button.OnClick += PlayButtonClickFx;
        }
    }

    protected override void Awake() => SubscribeOnClick();
}
