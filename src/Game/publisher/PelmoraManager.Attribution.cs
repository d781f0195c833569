/*
 * Takes in where an install came from and keeps it in the manager's static fields and in the saved
 * settings. Both entry points start a routine on the manager's object, so a call made before Init
 * has created it is dropped. Each routine waits for initialized, updates the static fields, then
 * copies them to the settings and saves. Init reads the saved values back at the next start.
 */
using System.Collections;
using Coinmill.Engine;

namespace PelmoraSpace;

public partial class PelmoraManager
{
    /// <summary>Stores an install attribution once the layer is ready; later events carry it. The ad group goes in sourceAppId.</summary>
    public static void SendAttribution(string source, string campaign, string creative, string trackerToken, string externalDeviceId, string adGroup) =>
        instance?.StartRoutine(SendAttributionRoutine(source, campaign, creative, trackerToken, externalDeviceId, adGroup));

    /// <summary>Reports raw conversion data once the layer is ready and keeps its source and campaign.</summary>
    public static void SendConversionData(IReadOnlyDictionary<string, object?> conversionDataDictionary, string conversionData) =>
        instance?.StartRoutine(SendConversionDataRoutine(conversionDataDictionary, conversionData));

    /// <summary>
    /// True while no source is saved, which includes the time before the settings exist.
    /// </summary>
    public static bool CheckSource() => string.IsNullOrEmpty(pelmoraSavedSettings?.source);

    private static IEnumerator SendAttributionRoutine(string source, string campaign, string creative, string trackerToken, string externalDeviceId, string adGroup)
    {
        // Values that arrive early are held in the routine's parameters until the layer is ready.
        yield return new WaitUntil(() => initialized);
        // All six values are replaced together, so a null clears what an earlier attribution left.
        // The class name is needed where a parameter hides the field.
        PelmoraManager.source = source ?? "";
        PelmoraManager.campaign = campaign ?? "";
        PelmoraManager.creative = creative ?? "";
        tracker = trackerToken ?? "";
        PelmoraManager.externalDeviceId = externalDeviceId ?? "";
        sourceAppId = adGroup ?? "";

        // A refused write is logged by SaveSettings and goes no further.
        if (pelmoraSavedSettings is { } saved)
        {
            saved.source = PelmoraManager.source;
            saved.campaign = PelmoraManager.campaign;
            saved.creative = PelmoraManager.creative;
            saved.tracker = tracker;
            saved.externalDeviceId = PelmoraManager.externalDeviceId;
            saved.sourceAppId = sourceAppId;
            SaveSettings();
        }
    }

    private static IEnumerator SendConversionDataRoutine(IReadOnlyDictionary<string, object?> data, string conversionData)
    {
        yield return new WaitUntil(() => initialized);
        // The raw data is reported whatever keys it holds, before source and campaign change.
        SendEvent("conversion_data", conversionData);
        // The first key present wins, even with a null value, which gives an empty source. With
        // only af_status = "Organic" the source becomes "Organic"; with neither key the current
        // source stays.
        if (data.TryGetValue("media_source", out var mediaSource))
        {
            source = mediaSource?.ToString() ?? "";
        }
        else if (data.TryGetValue("af_status", out var status))
        {
            source = status?.ToString() ?? "";
        }

        // A missing campaign keeps the current one.
        if (data.TryGetValue("campaign", out var campaignValue))
        {
            campaign = campaignValue?.ToString() ?? "";
        }

        if (pelmoraSavedSettings is { } saved)
        {
            saved.source = source;
            saved.campaign = campaign;
            SaveSettings();
        }
    }
}
