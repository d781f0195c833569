using Coinmill.Services.DebugConsole;
using Corvix.DeveloperUtilities;

namespace Coinmill.Content.Screens.Developer;

/// <summary>What the application's bindings and the tests need of the developer screens.</summary>
public sealed record DeveloperScreenParts(
    DeveloperPanel Panel,
    DeveloperPanelEnabler Enabler,
    AccessPanel Gate,
    QAConsole QAConsole,
    PerfomanceTester PerfomanceTester,
    DebugConsoleEnabler DebugConsoleEnabler,
    DebugConsolePresenter DebugConsole);
