namespace Coinmill.Services.Browser;

/// <summary>Opens a web address outside the game, in the system's browser.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an http or https address; anything else is refused. True when the browser was started.</summary>
    bool Open(string url);
}
