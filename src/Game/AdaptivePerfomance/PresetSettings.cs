namespace Corvix.Perfomance;

public sealed partial class AdaptivePerformanceController
{
    /// <summary>One graphics preset: the quality level it sets and the fraction of the screen it renders at.</summary>
    [Serializable]
    public sealed class PresetSettings
    {
        public bool isAutoChange = true;
        public int qualityLevel;
        public float screenResolutionPercent = 1f;

        [NonSerialized]
        public Action? startPresetAction;
    }
}
