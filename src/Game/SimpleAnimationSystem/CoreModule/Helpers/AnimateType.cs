namespace Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>Which way an offset animation runs.</summary>
public enum AnimateType
{
    /// <summary>From the saved value to the value plus the offset.</summary>
    ToValue = 0,

    /// <summary>From the value plus the offset back to the saved value.</summary>
    FromValue = 1,
}
