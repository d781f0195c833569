using Coinmill.Engine;

namespace Corvix.SceneFader;

/// <summary>The base of every cover look; the controller finds the look on its node through the interface.</summary>
public abstract class BaseSceneFaderAnimation : Component, ISceneFaderAnimation
{
    public abstract void Hide(Action? callback);

    public abstract void HideImmediately();

    public abstract void Show(Action? callback);

    public abstract void ShowImmediately();
}
