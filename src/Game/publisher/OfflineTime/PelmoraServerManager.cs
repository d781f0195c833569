using System.Text;
using System.Text.Json;
using Coinmill.Engine;

namespace PelmoraSpace;

/// <summary>Asks the publisher's server for its time. Never placed in a scene: all of it is static.</summary>
public sealed partial class PelmoraServerManager : Component
{
    public const float TimeoutSeconds = 3f;

    /// <summary>
    /// The server's time in whole seconds, or -1 when it could not be asked or gave no usable answer. The call
    /// blocks the frame until the answer, at most <see cref="TimeoutSeconds"/>. With no server set it asks nothing.
    /// </summary>
    public static int GetServerTime()
    {
        var server = PelmoraRemoteConfig.serverUrl;
        if (string.IsNullOrWhiteSpace(server))
        {
            return -1;
        }

        var http = Runtime.RequireCurrent().Options.Http;
        var url = server.TrimEnd('/') + "/info";
        var headers = new Dictionary<string, string> { ["Authorization"] = "Bearer " + PelmoraManager.appToken };
        var timeout = TimeSpan.FromSeconds(TimeoutSeconds);

        // Off the game's thread, so the request never waits for the frame it is blocking. A request still out
        // when the frame gives up on it ends by its own time-out.
        var request = Task.Run(() => http.GetAsync(url, headers, timeout));
        if (!Finished(request, timeout))
        {
            return -1;
        }

        var result = request.Result;
        if (!result.IsSuccess || result.Status != 200)
        {
            return -1;
        }

        try
        {
            return PelmoraJson.Read<PelmoraServerTime>(Encoding.UTF8.GetBytes(result.Body))?.ts_int ?? -1;
        }
        catch (JsonException exception)
        {
            Log.Error("Error parsing server response: " + exception.Message);
            return -1;
        }
    }

    /// <summary>Whether the request ended well within the time-out; a request that failed outright counts as not.</summary>
    private static bool Finished(Task<HttpResult> request, TimeSpan timeout)
    {
        try
        {
            return request.Wait(timeout) && request.IsCompletedSuccessfully;
        }
        catch (AggregateException)
        {
            return false;
        }
    }
}
