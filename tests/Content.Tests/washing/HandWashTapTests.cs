using TinyDay.Engine;

namespace TinyDay.Content.Tests.Washing;

public class HandWashTapTests
{
    [Fact]
    public void The_tap_runs_for_the_rinse_and_is_off_when_the_towel_comes()
    {
        using var p = new Playthrough();
        p.OpenLevel(2);
        bool Running() => GameObject.Find("water_particles1")?.GetComponent<ParticleSystem>() is { isEmitting: true };
        var ran = false;
        Assert.True(p.RunUntil(() => { ran |= Running(); return GameObject.Find("towel")?.GetComponent<Collider2D>() is { enabled: true }; }, 60f));
        Assert.True(ran, "the tap never ran");
        Assert.False(Running());
        Assert.True(p.RunUntil(() => p.PanelUp, 60f));
        Assert.False(Running());
    }
}
