using System.Collections;
using Coinmill.Engine;

namespace PelmoraSpace;

public sealed partial class PelmoraRemoteConfig
{
    /// <summary>
    /// Applies the cached or built-in copy, then fetches the address of the current document and the document
    /// itself, applies it and caches it. Every way out sets <see cref="initialized"/>; a failed stage leaves what
    /// was applied before in force.
    /// </summary>
    public static IEnumerator RemoteConfigRoutine()
    {
        LoadLocalGameConfig(PelmoraConfig.gameId, ApplicationVersion);
        if (string.IsNullOrWhiteSpace(serverUrl))
        {
            Log.Debug("[REMOTECONFIG] No publisher server is set: the configuration stays as loaded.");
            initialized = true;
            yield break;
        }

        var firstText = "";
        yield return GetRemoteConfig(BuildRemoteConfigUrl(), true, text => firstText = text, error =>
        {
            firstText = "";
            Log.Error("[REMOTECONFIG] 1st remote config error: " + error);
        });
        var answer = string.IsNullOrEmpty(firstText) ? null : ReadFirstStage(firstText);
        if (answer is null)
        {
            Log.Error("Problem with getting 1st remote config.");
            initialized = true;
            yield break;
        }

        var url = answer.url!;
        var secondText = "";
        if (IsFetchableAddress(url))
        {
            yield return GetRemoteConfig(url, false, text => secondText = text, error =>
            {
                secondText = "";
                Log.Error("[REMOTECONFIG] 2nd remote config error: " + error);
            });
        }
        else
        {
            Log.Error("[REMOTECONFIG] 2nd remote config error: only an http or https address is fetched, not " + url);
        }

        var document = string.IsNullOrEmpty(secondText) ? null : ReadDocument(secondText);
        if (document is null)
        {
            Log.Error("Problem with getting 2nd remote config from URL: " + url);
            initialized = true;
            yield break;
        }

        ApplyFetched(document, answer, secondText);
        initialized = true;
    }

    private static void ApplyFetched(PelmoraRemoteJSONConfig document, RemoteConfigResponse answer, string text)
    {
        try
        {
            Apply(document);
            version = document.version ?? version;
            debug = answer.debug;
            mediation_debugger = answer.mediation_debugger;
            gdpr = answer.gdpr;
            country = answer.country ?? "";
            UpdateAdTimingSettings(adsConfig, PelmoraManager.campaign, country);
            EmbedConfig(text, PelmoraConfig.gameId);
        }
        catch (Exception exception)
        {
            // The start-up waits for the flag, so a fault here must not keep it from being set.
            Log.Exception(exception);
        }
    }

    /// <summary>The first stage's answer, or none when it cannot be read or names no document.</summary>
    private static RemoteConfigResponse? ReadFirstStage(string text)
    {
        var answer = Parse<RemoteConfigResponse>(text);
        if (answer is null || string.IsNullOrWhiteSpace(answer.url))
        {
            Log.Error("[REMOTECONFIG] 1st remote config error: the answer cannot be read or names no configuration address.");
            return null;
        }

        return answer;
    }
}
