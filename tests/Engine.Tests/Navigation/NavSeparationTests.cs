using System.Numerics;
using Coinmill.Engine.Navigation;

namespace Coinmill.Engine.Tests.Navigation;

public class NavSeparationTests
{
    /// <summary>
    /// A row of resting agents, more than a search block long: every agent is pushed by the ones it overlaps, the
    /// two ends outwards by the summed half overlaps (at most half a radius), and the middle one not at all.
    /// </summary>
    [Theory]
    [InlineData(13, 0.3f, 0.2f, 0.05f)] // only next neighbours overlap, a few to a block
    [InlineData(15, 0.05f, 0.03f, 0.005f)] // only next neighbours overlap, all in one block
    [InlineData(11, 0.05f, 0.5f, 0.25f)] // all overlap: the push is capped
    public void Row_of_overlapping_agents_is_pushed_apart_symmetrically(int count, float spacing, float radius, float endShift)
    {
        var crowd = new NavCrowd(NavFixtures.Cells([.. NavFixtures.Block(0, 0, 20, 20)]));
        var start = 10f - 0.5f * spacing * (count - 1);
        var agents = new NavAgentState[count];
        for (var i = 0; i < count; i++)
        {
            agents[i] = new NavAgentState { Radius = radius };
            agents[i].Warp(new Vector3(start + i * spacing, 0f, 10.5f));
            crowd.Add(agents[i]);
        }

        crowd.Step(1f / 60f);

        Assert.Equal(start - endShift, agents[0].Position.X, 4);
        Assert.Equal(start + (count - 1) * spacing + endShift, agents[^1].Position.X, 4);
        Assert.Equal(10f, agents[count / 2].Position.X, 4);
        for (var i = 0; i < count; i++)
        {
            Assert.Equal(10.5f, agents[i].Position.Z, 4);
            Assert.Equal(-(agents[count - 1 - i].Position.X - 10f), agents[i].Position.X - 10f, 4);
        }
    }
}
