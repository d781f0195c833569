/*
 * Builds menu paths by constant concatenation, each prefix extending the one before; they must
 * stay const because attribute arguments such as ComponentMenu's have to be compile-time
 * constants.
 */
namespace Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>Menu paths of the animation components and the names of their settings groups.</summary>
public static class SAPath
{
    public const string SimpleAnimation = "SimpleAnimation/";
    public const string OnEnableFolder = SimpleAnimation + "OnEnable/";
    public const string OnDisableFolder = SimpleAnimation + "OnDisable/";
    public const string LoopFolder = SimpleAnimation + "Loop/";
    /// <summary>
    /// Ends in an underscore so that a short name can follow: OnEnable_ + "CanvasGroupFade" gives
    /// "SimpleAnimation/OnEnable/OnEnable_CanvasGroupFade".
    /// </summary>
    public const string OnEnable_ = OnEnableFolder + "OnEnable_";
    public const string OnDisable_ = OnDisableFolder + "OnDisable_";
    public const string Loop_ = LoopFolder + "Loop_";
    public const string Scale = "Scale";
    public const string Rotation = "Rotation";
    public const string Position = "Position";
    public const string Buttons = "Buttons";
    public const string Settings = "Settings";
    public const string TimeSettings = "TimeSettings";
    public const string CurveSettings = "CurveSettings";
}
