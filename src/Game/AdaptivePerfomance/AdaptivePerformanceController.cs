/*
 * Applies a graphics preset and lowers it while frames come too slowly. Construct must hand over
 * the save system and scene loader before Initialize, which fills the preset list, applies the
 * first preset and may start the automatic loop. AutoSettings runs RecordFps beside itself for one
 * window; both use recordFPS and recordFrame, which are averaged and zeroed when the window ends.
 * ChoseSettings then weighs that average against the target, and preset changes go through Apply,
 * which alone sets curGraphicPreset.
 */
using System.Collections;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;
using Corvix.Foundation;
using Corvix.SaveLoad;

namespace Corvix.Perfomance;

/// <summary>
/// Starts at the preset nearest the saved quality, then measures the frame rate in timed windows and steps down
/// one preset whenever a window's average stays clearly below the target. It never steps back up.
/// </summary>
public sealed partial class AdaptivePerformanceController : Component
{
    public int targetFPS = 60;
    /// <summary>
    /// The average must fall short by more than this: with a target of 60, 44 steps down and 45
    /// does not.
    /// </summary>
    public int setDownSettingsOffset = 15;
    public PresetSettings highQualityPreset = new() { qualityLevel = 2 };
    public PresetSettings mediumQualityPreset = new() { qualityLevel = 1 };
    public PresetSettings lowQualityPreset = new() { qualityLevel = 0 };
    /// <summary>
    /// Window lengths in seconds, used in turn, with the last one repeated from then on. At least
    /// one entry is needed, since an empty list would be indexed at -1.
    /// </summary>
    public List<int> checkFPSPause = [5];

    /// <summary>
    /// Kept from highest to lowest, so the first lower match in ChoseSettings is the next step
    /// down.
    /// </summary>
    private readonly List<PresetSettings> settings = [];
    private PresetSettings? curGraphicPreset;
    private float avgFPS;
    private int curCheckFPSIndex;
    private float recordFPS;
    private int recordFrame;
    /// <summary>
    /// False from the start of a level load until the level is loaded, which keeps loading frames
    /// out of the average; the window's own wait goes on meanwhile.
    /// </summary>
    private bool isRecorded = true;
    private bool autoQualityEnabled;
    private (int Width, int Height) screenResolution;
    private Routine? autoSettingsRoutine;
    private Routine? recordFPSRoutine;
    private ISaveLoadSystem? _saveLoadSystem;
    private SceneLoader? _sceneLoader;

    /// <summary>Raised with the new quality level on every automatic step down.</summary>
    public static event Action<int>? OnQualityChangeEvent;

    public PresetSettings? CurrentPreset => curGraphicPreset;

    public float AverageFps => avgFPS;

    public static void Reset() => OnQualityChangeEvent = null;

    [Inject]
    public void Construct(ISaveLoadSystem saveLoadSystem, SceneLoader sceneLoader)
    {
        _saveLoadSystem = saveLoadSystem;
        _sceneLoader = sceneLoader;
    }

    public void Initialize()
    {
        screenResolution = (Screen.Width, Screen.Height);
        _sceneLoader!.OnLevelStartLoading += StopRecording;
        _sceneLoader.OnLevelLoaded += StartRecording;

        lowQualityPreset.startPresetAction = SetLowSettings;
        mediumQualityPreset.startPresetAction = SetMediumSettings;
        highQualityPreset.startPresetAction = SetHighSettings;
        settings.Clear();
        settings.AddRange([highQualityPreset, mediumQualityPreset, lowQualityPreset]);

        var saved = _saveLoadSystem!.SettingsData.QualitySettings;
        // Subtracting as long keeps an extreme saved number from wrapping. A saved 7 lies 5, 6 and
        // 7 away from levels 2, 1 and 0, so high is chosen.
        var nearest = settings.OrderBy(preset => Math.Abs((long)saved - preset.qualityLevel)).First();
        nearest.startPresetAction?.Invoke();

        autoQualityEnabled = _saveLoadSystem.SettingsData.AutoQualitySettings;
        if (autoQualityEnabled)
        {
            EnableAutoSettings();
        }
    }

    public void EnableAutoSettings()
    {
        // Ends an earlier loop first, so that two never add to the same counters.
        DisableAutoSettings();
        autoSettingsRoutine = StartRoutine(AutoSettings());
    }

    public void DisableAutoSettings()
    {
        StopRoutine(autoSettingsRoutine);
        StopRoutine(recordFPSRoutine);
        autoSettingsRoutine = null;
        recordFPSRoutine = null;
        recordFPS = 0f;
        recordFrame = 0;
    }

    public void SetHighSettings() => Apply(highQualityPreset, Screen.RefreshRate, applyExpensiveChanges: true);

    public void SetMediumSettings() => Apply(mediumQualityPreset, Screen.RefreshRate, applyExpensiveChanges: false);

    public void SetLowSettings() => Apply(lowQualityPreset, 60, applyExpensiveChanges: false);

    /// <summary>Sets the render size alone, as a fraction of the size the screen had at start.</summary>
    public void SetScreenResolution(float screenResolutionPercent)
    {
        // Cutting to whole pixels shifts the fraction slightly: 0.33 of 1080 gives 356, a scale of
        // about 0.3296.
        var width = (int)(screenResolutionPercent * screenResolution.Width);
        var quality = RenderWorld.Current.Quality;
        quality.ScreenRenderScale = screenResolution.Width > 0 ? width / (float)screenResolution.Width : 1f;
    }

    public void ChoseSettings()
    {
        var roundedAverage = MathF.Round(avgFPS, MidpointRounding.ToEven);
        var roundedTarget = MathF.Round(targetFPS, MidpointRounding.ToEven);
        // The first test rules out averages above the target, which the absolute difference alone
        // would let through: 120 against 60 differs by 60.
        if (roundedAverage < roundedTarget && MathF.Abs(targetFPS - avgFPS) > setDownSettingsOffset && curGraphicPreset is not null)
        {
            var lower = settings.FirstOrDefault(preset => preset.qualityLevel < curGraphicPreset.qualityLevel && preset.isAutoChange);
            if (lower is not null)
            {
                lower.startPresetAction?.Invoke();
                OnQualityChangeEvent?.Invoke(lower.qualityLevel);
            }
        }

        if (curGraphicPreset is not null && _saveLoadSystem is not null)
        {
            // Written after every window, stepped or not; after a step, Apply has already made the
            // lower preset current.
            _saveLoadSystem.SettingsData.QualitySettings = curGraphicPreset.qualityLevel;
            _saveLoadSystem.SaveSettings();
        }
    }

    protected override void OnDestroy()
    {
        if (_sceneLoader is not null)
        {
            _sceneLoader.OnLevelStartLoading -= StopRecording;
            _sceneLoader.OnLevelLoaded -= StartRecording;
        }
    }

    private void Apply(PresetSettings preset, int frameRate, bool applyExpensiveChanges)
    {
        Runtime.RequireCurrent().TargetFrameRate = frameRate;
        var quality = RenderWorld.Current.Quality;
        // With only two levels, a preset of level 2 sets level 1 here, while curGraphicPreset and
        // the save keep 2.
        quality.SetQualityLevel(Math.Clamp(preset.qualityLevel, 0, quality.Levels.Count - 1), applyExpensiveChanges);
        SetScreenResolution(preset.screenResolutionPercent);
        curGraphicPreset = preset;
    }

    private void StopRecording() => isRecorded = false;

    private void StartRecording() => isRecorded = true;

    private IEnumerator AutoSettings()
    {
        while (true)
        {
            recordFPSRoutine = StartRoutine(RecordFps());
            if (curCheckFPSIndex >= checkFPSPause.Count)
            {
                curCheckFPSIndex = checkFPSPause.Count - 1;
            }

            yield return new WaitSeconds(checkFPSPause[curCheckFPSIndex]);
            StopRoutine(recordFPSRoutine);
            // A mean of frame rates, not frames over time: frames of 10 ms and 30 ms give about
            // 66.7, not 50. With no frame recorded, 0/0 is NaN, the comparisons in ChoseSettings
            // fail and nothing steps down.
            avgFPS = recordFPS / recordFrame;
            recordFPS = 0f;
            recordFrame = 0;
            curCheckFPSIndex++;
            ChoseSettings();
        }
    }

    private IEnumerator RecordFps()
    {
        while (true)
        {
            if (isRecorded)
            {
                var frame = Time.UnscaledDeltaTime;
                // A zero delta would add infinity and swamp the window's sum.
                if (frame > 0f)
                {
                    recordFPS += 1f / frame;
                    recordFrame++;
                }

                yield return new WaitSeconds(frame);
            }
            else
            {
                yield return null;
            }
        }
    }
}
