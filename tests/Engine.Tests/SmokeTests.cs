/*
 * Checks that a world with default options steps frames and counts each one.
 */
using TinyDay.Engine;

namespace TinyDay.Engine.Tests;

public class SmokeTests
{
    [Fact]
    public void World_runs_frames()
    {
        var w = new World(new WorldOptions());
        w.RunFrames(3);
        Assert.Equal(3, w.Clock.frameCount);
    }
}
