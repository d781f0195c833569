namespace Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>When the start values of an animation are put on its target.</summary>
public enum SetStartValuesType
{
    /// <summary>By the component, as it is played.</summary>
    OnAnimationStart = 0,

    /// <summary>By the preset's tween itself, around the end of its delay.</summary>
    OnDelayEnd = 1,
}
