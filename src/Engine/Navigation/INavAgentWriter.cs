namespace Coinmill.Engine.Navigation;

/// <summary>Takes each agent's new place as soon as the crowd step has moved it.</summary>
internal interface INavAgentWriter
{
    void Write(NavAgentState agent);
}
