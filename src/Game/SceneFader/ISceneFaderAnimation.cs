namespace Corvix.SceneFader;

/// <summary>The look of the cover that hides the screen while a level loads.</summary>
public interface ISceneFaderAnimation
{
    /// <summary>Animates the cover in and calls back, when given, once it covers the screen.</summary>
    void Show(Action? callback);

    /// <summary>Animates the cover out and calls back, when given, once it is gone.</summary>
    void Hide(Action? callback);

    /// <summary>Covers the screen at once, without a callback.</summary>
    void ShowImmediately();

    /// <summary>Uncovers the screen at once, without a callback.</summary>
    void HideImmediately();
}
