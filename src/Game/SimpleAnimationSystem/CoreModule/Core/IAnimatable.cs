namespace Features.SimpleAnimation.CoreModule.Core;

/// <summary>Anything the animation helpers can play: an animation component or a helper.</summary>
public interface IAnimatable
{
    /// <summary>Starts; the callback (which may be none) runs when it has finished.</summary>
    void PlayAnimation(Action? onAnimationEndCallback);

    /// <summary>Halts what runs, without reporting.</summary>
    void StopAnimation();

    /// <summary>Settles at once because the object is being switched off, without reporting.</summary>
    void OnDisabled();
}
