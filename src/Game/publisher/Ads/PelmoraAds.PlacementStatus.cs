namespace PelmoraSpace;

public sealed partial class PelmoraAds
{
    /// <summary>The states of a placement switch; only the name "on" lets ads show.</summary>
    public enum remotePlacmentStatus
    {
        on = 0,
        off = 1,
    }
}
