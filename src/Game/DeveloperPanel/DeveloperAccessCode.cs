using System.Security.Cryptography;
using System.Text;
using Coinmill.Engine;

namespace Corvix.DeveloperUtilities;

/// <summary>
/// The four-digit code that opens the developer panel, from the game's settings. A setting that is not four
/// digits keeps the gate shut. The code itself is never written anywhere.
/// </summary>
public static class DeveloperAccessCode
{
    public const int Length = 4;

    private static string? _code;
    private static string _problem = "No access code was given to the game.";

    /// <summary>Whether a usable code was set.</summary>
    public static bool IsSet => _code is not null;

    /// <summary>Why the gate stays shut; empty when a code is set.</summary>
    public static string Problem => _code is null ? _problem : "";

    /// <summary>Takes the setting's value; anything but exactly four digits leaves the gate shut.</summary>
    public static void Configure(string? setting)
    {
        _code = null;
        if (string.IsNullOrEmpty(setting))
        {
            _problem = "The AccessCode setting is empty, so the developer panel stays shut.";
        }
        else if (setting.Length != Length || !setting.All(char.IsAsciiDigit))
        {
            _problem = $"The AccessCode setting is not {Length} digits ({setting.Length} characters), so the developer panel stays shut.";
        }
        else
        {
            _code = setting;
        }
    }

    /// <summary>Whether the typed text is the code, character for character.</summary>
    public static bool Matches(string typed)
    {
        if (_code is not { } code)
        {
            return false;
        }

        // Compared in fixed time, so the answer's speed tells nothing about how much of it was right.
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(typed), Encoding.UTF8.GetBytes(code));
    }

    /// <summary>Writes to the log why the gate stays shut, if it does.</summary>
    public static void ReportProblem()
    {
        if (!IsSet)
        {
            Log.Warning(_problem);
        }
    }

    public static void Reset()
    {
        _code = null;
        _problem = "No access code was given to the game.";
    }
}
