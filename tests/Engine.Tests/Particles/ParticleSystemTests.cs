/*
 * Checks the particle system through whole simulated runs: bursts and streams, gravity, fading and
 * size, stopping, seeding, simulation space, copying and deactivation. Each run builds a World,
 * takes an emitter that is quiet by default, lets a setup action switch on what is under test,
 * calls Play and advances the world by frames or seconds. Results are read from the particle
 * count, the live particles and the playing flags. Particles appear only as the world steps, so a
 * frame has to run between Play and the first look at them.
 */
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Particles;

public class ParticleSystemTests
{
    const float Dt = 1f / 60f;

    /// <summary>
    /// Turns the stream off and sets a 10 second life, so that counts depend only on what setup
    /// adds and nothing dies during the short runs. The order matters: setup comes last and can
    /// override both values.
    /// </summary>
    static ParticleSystem Emitter(World world, Action<ParticleSystem>? setup = null)
    {
        var ps = new GameObject("Sparkles").AddComponent<ParticleSystem>();
        ps.emissionRate = 0;
        ps.lifetimeMin = ps.lifetimeMax = 10f;
        setup?.Invoke(ps);
        return ps;
    }

    /// <summary>
    /// A row holds a label, the setup, the seconds to run and the expected count. In the looping
    /// row a cycle lasts 1 second, so by 2.5 seconds the burst of 3 has fired at 0, 1 and 2, which
    /// makes 9; without loop only the first fires. A start delay shifts the burst times: with 0.5 a
    /// burst at 0 is still missing after 0.4 seconds and present after 0.6.
    /// </summary>
    public static TheoryData<string, Action<ParticleSystem>, float, int> BurstCases => new()
    {
        { "burst at the start", p => p.bursts = new[] { new ParticleBurst(0, 12) }, Dt, 12 },
        { "capped by maxParticles", p => { p.bursts = new[] { new ParticleBurst(0, 50) }; p.maxParticles = 20; }, Dt, 20 },
        { "later burst not yet due", p => p.bursts = new[] { new ParticleBurst(0.5f, 7) }, 0.4f, 0 },
        { "later burst due", p => p.bursts = new[] { new ParticleBurst(0.5f, 7) }, 0.6f, 7 },
        { "start delay holds the burst", p => { p.bursts = new[] { new ParticleBurst(0, 5) }; p.startDelay = 0.5f; }, 0.4f, 0 },
        { "start delay over", p => { p.bursts = new[] { new ParticleBurst(0, 5) }; p.startDelay = 0.5f; }, 0.6f, 5 },
        { "looping repeats bursts each cycle", p => { p.bursts = new[] { new ParticleBurst(0, 3) }; p.duration = 1; }, 2.5f, 9 },
        { "one cycle without loop", p => { p.bursts = new[] { new ParticleBurst(0, 3) }; p.duration = 1; p.loop = false; }, 2.5f, 3 },
    };

    [Theory]
    [MemberData(nameof(BurstCases))]
    public void Bursts(string why, Action<ParticleSystem> setup, float seconds, int expected)
    {
        // The label only names the row in the test output; the discard keeps the parameter used.
        _ = why;
        var w = new World(new WorldOptions());
        var ps = Emitter(w, setup);
        ps.Play();
        w.RunSeconds(seconds);
        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void Stream_emits_its_rate_over_a_second_and_Play_restarts_the_bursts()
    {
        var w = new World(new WorldOptions());
        var ps = Emitter(w, p => p.emissionRate = 30);
        ps.Play();
        w.RunFrames(60);
        Assert.Equal(30, ps.particleCount);

        // With the rate at 0 and a 10 second life, the 30 streamed particles stay and nothing but
        // the burst can add to them. The burst at time 0 fires because Play starts the clock
        // again, and Play keeps live particles: 30 + 4 = 34.
        ps.emissionRate = 0;
        ps.bursts = new[] { new ParticleBurst(0, 4) };
        ps.Play();
        w.RunFrames(1);
        Assert.Equal(34, ps.particleCount);
    }

    [Fact]
    public void Gravity_pulls_particles_down_from_the_emitter()
    {
        var w = new World(new WorldOptions());
        var ps = Emitter(w, p => { p.speedMin = p.speedMax = 0; p.gravity = -10; p.bursts = new[] { new ParticleBurst(0, 1) }; });
        ps.transform.position = new Vector3(1, 2, 0);
        ps.Play();
        // The first frame brings the particle to life; the half second after it is the fall that
        // is measured.
        w.RunFrames(1);
        w.RunSeconds(0.5f);
        var p = ps.Particles[0];
        Assert.Equal(1f, p.position.x, 4);
        // The margin of 0.1 on either side allows for the error of moving in steps.
        Assert.InRange(p.position.y, 2 - 1.35f, 2 - 1.15f); // about g t² / 2 = 1.25
    }

    [Fact]
    public void Fade_and_size_follow_the_life_and_the_particle_dies_at_its_end()
    {
        var w = new World(new WorldOptions());
        var ps = Emitter(w, p =>
        {
            // With a life of 1 second, alpha rises until 0.2, holds 0.8, and falls from 0.5 on.
            p.lifetimeMin = p.lifetimeMax = 1f; p.fadeIn = 0.2f; p.fadeOut = 0.5f;
            p.sizeMin = p.sizeMax = 2f; p.endSizeFactor = 0.5f;
            p.startColor = new Color(1, 0.5f, 0, 0.8f);
            p.bursts = new[] { new ParticleBurst(0, 1) }; p.loop = false; p.duration = 0.5f;
        });
        ps.Play();
        var alphas = new List<float>();
        float lastSize = 0;
        // Nothing is born before the first step, so i == 0 lets the loop start on a count of 0.
        // The cap of 70 frames lies above the 60 frames of life and stops the loop if the particle
        // never dies.
        for (var i = 0; i < 70 && (i == 0 || ps.particleCount > 0); i++)
        {
            w.Step(Dt);
            if (ps.particleCount == 0) break;
            alphas.Add(ps.Particles[0].color.a);
            lastSize = ps.Particles[0].size;
        }
        Assert.Equal(0f, alphas[0], 3);                      // born invisible (fade-in)
        Assert.Equal(0.8f, alphas.Max(), 3);                 // full start alpha in mid-life
        Assert.InRange(alphas[^1], 0f, 0.05f);               // fades to nothing at the end
        // Sample 0 is taken at birth, so sample 31 is at 31/60 = 0.517 seconds, just inside the
        // fade-out. From there each alpha is compared with the one before it and may not rise.
        Assert.True(alphas.Skip(31).Zip(alphas.Skip(32)).All(p => p.Second <= p.First));
        // Size shrinks from 2 towards 2 * 0.5 = 1, and the last live sample lies just short of the
        // end.
        Assert.InRange(lastSize, 1f, 1.05f);
        Assert.Equal(0, ps.particleCount);
        // Emission ended at 0.5 seconds because loop is off, so the death of the last particle
        // ends playing.
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void Stop_ends_emission_and_lets_live_particles_finish()
    {
        var w = new World(new WorldOptions());
        // At 20 per second and half a second of life, about 10 particles are alive once the stream
        // is steady.
        var ps = Emitter(w, p => { p.emissionRate = 20; p.lifetimeMin = p.lifetimeMax = 0.5f; });
        ps.Play();
        w.RunSeconds(1);
        ps.Stop();
        var atStop = ps.particleCount;
        // Stop turns isEmitting off at once, while isPlaying stays true as long as particles live.
        Assert.True(atStop > 0 && ps.isPlaying && !ps.isEmitting);
        // Five frames are about 0.08 seconds, too short for the youngest particles to die; the
        // later half second outlasts them.
        w.RunFrames(5);
        Assert.InRange(ps.particleCount, 1, atStop);
        Assert.True(ps.isPlaying);
        w.RunSeconds(0.5f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    /// <summary>
    /// Gives speed, size, direction, start position and colour a range, so that random draws show
    /// up in the returned values. Each call builds its own World, so nothing but the seed differs
    /// between calls.
    /// </summary>
    static List<(float, float, float, float)> Run(int seed)
    {
        var w = new World(new WorldOptions { Seed = seed });
        var ps = Emitter(w, p =>
        {
            p.emissionRate = 15; p.bursts = new[] { new ParticleBurst(0, 5) };
            p.speedMin = 0.5f; p.speedMax = 3f; p.spread = 360; p.shapeRadius = 0.3f;
            p.sizeMin = 0.1f; p.sizeMax = 0.4f; p.startColor2 = Color.black; p.angularSpeedMax = 90;
        });
        ps.Play();
        w.RunSeconds(1);
        var list = new List<(float, float, float, float)>();
        foreach (var p in ps.Particles) list.Add((p.position.x, p.position.y, p.size, p.color.r));
        return list;
    }

    [Fact]
    public void Seeded_runs_repeat_exactly()
    {
        Assert.Equal(Run(7), Run(7));
        // A second seed must give another list; otherwise the equality above would also pass if
        // nothing were random.
        Assert.NotEqual(Run(7), Run(8));
    }

    [Fact]
    public void Local_space_particles_move_with_their_emitter_and_world_space_ones_stay()
    {
        var w = new World(new WorldOptions());
        // Speed 0 leaves the emitter's own movement as the only thing that can shift x.
        ParticleSystem Make(ParticleSimulationSpace space) => Emitter(w, p =>
        {
            p.speedMin = p.speedMax = 0; p.bursts = new[] { new ParticleBurst(0, 1) }; p.simulationSpace = space;
        });
        var local = Make(ParticleSimulationSpace.Local);
        var world = Make(ParticleSimulationSpace.World);
        local.Play(); world.Play();
        // Both particles are born at x = 0 before the emitters move, so the next frame shows which
        // one follows. Particles gives world positions for local space too, hence 3 and not 0.
        w.RunFrames(1);
        local.transform.position = new Vector3(3, 0, 0);
        world.transform.position = new Vector3(3, 0, 0);
        w.RunFrames(1);
        Assert.Equal(3f, local.Particles[0].position.x, 4);
        Assert.Equal(0f, world.Particles[0].position.x, 4);
    }

    [Fact]
    public void Copies_simulate_on_their_own_and_deactivation_clears()
    {
        var w = new World(new WorldOptions());
        // playOnAwake is set after the component was added, so the original gets an explicit Play;
        // the copy and the reactivated emitter start without one.
        var ps = Emitter(w, p => { p.emissionRate = 30; p.playOnAwake = true; });
        ps.Play();
        w.RunFrames(30);
        var copy = EngineObject.Instantiate(ps.gameObject).GetComponent<ParticleSystem>()!;
        Assert.Equal(15, ps.particleCount);
        // The copy is made when the original has 15 particles. Half a second later it has 15 of
        // its own, not 30, so it started empty.
        w.RunFrames(30);
        Assert.Equal(30, ps.particleCount);
        Assert.Equal(15, copy.particleCount);

        ps.gameObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
        ps.gameObject.SetActive(true); // plays again from the start
        // Two frames at 30 per second give 2/60 * 30 = 1 particle.
        w.RunFrames(2);
        Assert.Equal(1, ps.particleCount);
    }
}
