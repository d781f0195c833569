namespace Coinmill.Services.Host;

/// <summary>The application process as the host sees it.</summary>
public interface IHostActivity
{
    /// <summary>Epoch seconds at which the application process started.</summary>
    int GetApplicationStartTimestamp();
}
