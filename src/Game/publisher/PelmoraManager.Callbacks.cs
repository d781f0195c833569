using System.Collections;
using Coinmill.Engine;

namespace PelmoraSpace;

public partial class PelmoraManager
{
    /// <summary>The host's consent answer; the start-up goes on once it reads "Done".</summary>
    public void GooleCMPCallback(string status) => googleCMPPopupStatus = status;

    /// <summary>The host's tracking-popup answer, kept only.</summary>
    public void TrackingPopupCallback(string status) => trackingPopupStatus = status;

    public void GetFcmTokenFromIos(string token) => FCMTokenFromIos = token;

    /// <summary>Sends "fcm_token" once a push token has come through <see cref="GetFcmTokenFromIos"/>.</summary>
    public IEnumerator SendFcmTokenFromIosRoutine()
    {
        yield return new WaitUntil(() => !string.IsNullOrEmpty(FCMTokenFromIos));
        SendEvent("fcm_token", FCMTokenFromIos);
    }
}
