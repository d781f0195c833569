namespace Coinmill.Engine;

/// <summary>A system that does its work once a frame in one <see cref="FramePhase"/>.</summary>
public interface IFrameStep
{
    void Step();
}
