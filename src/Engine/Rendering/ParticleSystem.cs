namespace TinyDay.Engine;

public enum ParticleSimulationSpace { World, Local }

/// <summary>Particles emitted at once, <see cref="time"/> seconds into each emission cycle.</summary>
public struct ParticleBurst
{
    public float time;
    public int count;
    public ParticleBurst(float time, int count) { this.time = time; this.count = count; }
}

/// <summary>One live particle as the renderer sees it: world position, size in world units, rotation in degrees, colour with its fade.</summary>
public struct Particle
{
    public Vector3 position;
    public float size;
    public float rotation;
    public Color color;
    public float age;
    public float lifetime;

    internal Vector2 simPosition; // world or emitter-local, by simulation space
    internal Vector2 velocity;
    internal float startSize;
    internal float angularSpeed;
    internal Color startColor;
}

/// <summary>
/// A world-space emitter of bursts and streams on its object. Settings are plain fields; the particle
/// buffer holds <see cref="maxParticles"/> and is reused, so a running emitter allocates nothing.
/// Random values come from the world's seedable source.
/// </summary>
public sealed class ParticleSystem : Component
{
    // Emission
    /// <summary>Length of one emission cycle in seconds.</summary>
    public float duration = 5f;
    public bool loop = true;
    /// <summary>Play whenever the emitter becomes active.</summary>
    public bool playOnAwake;
    public float startDelay;
    /// <summary>Stream: particles per second.</summary>
    public float emissionRate = 10f;
    public ParticleBurst[] bursts = Array.Empty<ParticleBurst>();
    public int maxParticles = 100;

    // Start values (each picked at random between min and max)
    public float lifetimeMin = 1f, lifetimeMax = 1f;
    public float speedMin = 1f, speedMax = 1f;
    /// <summary>Direction of travel in degrees (0 right, 90 up), turned with the emitter.</summary>
    public float direction = 90f;
    /// <summary>Full width of the cone of directions in degrees (360: every way).</summary>
    public float spread = 60f;
    /// <summary>Particles start anywhere in a disc of this radius around the emitter.</summary>
    public float shapeRadius;
    public float sizeMin = 0.2f, sizeMax = 0.2f;
    public Color startColor = Color.white;
    /// <summary>When set, each particle's colour is a random mix of startColor and this.</summary>
    public Color? startColor2;
    public float rotationMin, rotationMax;
    public float angularSpeedMin, angularSpeedMax;

    // Over life
    /// <summary>Acceleration along y in world units/s² (negative pulls down).</summary>
    public float gravity;
    /// <summary>Size at the end of life as a factor of the start size.</summary>
    public float endSizeFactor = 1f;
    /// <summary>Shares of the lifetime spent fading in and out.</summary>
    public float fadeIn, fadeOut = 0.25f;

    // Drawing
    public Sprite? sprite;
    public string sortingLayerName = "Default";
    public int sortingOrder;
    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.World;

    Particle[]? particles;
    int count;
    bool emitting;
    float cycleTime, delayLeft, streamCarry;

    public bool isPlaying => emitting || count > 0;
    public bool isEmitting => emitting;
    public int particleCount => count;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts emitting from the beginning of the cycle (bursts fire again); live particles stay.</summary>
    public void Play()
    {
        EnsureBuffer();
        emitting = true;
        cycleTime = 0; streamCarry = 0;
        delayLeft = MathF.Max(0, startDelay);
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => emitting = false;

    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="n"/> particles now.</summary>
    public void Emit(int n)
    {
        EnsureBuffer();
        Spawn(n);
        UpdateOutputs();
    }

    void EnsureBuffer()
    {
        var cap = Math.Max(0, maxParticles);
        if (particles != null && particles.Length == cap) return;
        var next = new Particle[cap];
        count = Math.Min(count, cap);
        if (particles != null) Array.Copy(particles, next, count);
        particles = next;
    }

    internal void Advance(float dt)
    {
        if (particles == null || dt <= 0) return;
        Age(dt);
        if (emitting) EmitOver(dt);
        UpdateOutputs();
    }

    void Age(float dt)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var p = particles![i];
            p.age += dt;
            if (p.age >= p.lifetime) continue;
            p.velocity.y += gravity * dt;
            p.simPosition += p.velocity * dt;
            p.rotation += p.angularSpeed * dt;
            particles[kept++] = p;
        }
        count = kept;
    }

    void EmitOver(float dt)
    {
        var remaining = dt;
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return;
            remaining = -delayLeft;
            delayLeft = 0;
        }
        var cycle = MathF.Max(duration, 1e-3f);
        while (emitting && remaining > 0)
        {
            var step = MathF.Min(remaining, cycle - cycleTime);
            var t0 = cycleTime; var t1 = cycleTime + step;
            for (var i = 0; i < bursts.Length; i++)
                if (bursts[i].time >= t0 && bursts[i].time < t1) Spawn(bursts[i].count);
            streamCarry += MathF.Max(0, emissionRate) * step;
            var n = (int)streamCarry;
            streamCarry -= n;
            Spawn(n);
            cycleTime = t1; remaining -= step;
            if (cycleTime >= cycle - 1e-6f)
            {
                cycleTime = 0;
                if (!loop) emitting = false;
            }
        }
    }

    void Spawn(int n)
    {
        if (n <= 0 || particles == null) return;
        var rng = World.Current.Random;
        var local = simulationSpace == ParticleSimulationSpace.Local;
        var origin = local ? Vector2.zero : (Vector2)transform.position;
        var turn = local ? 0f : transform.rotationZ;
        for (var k = 0; k < n && count < particles.Length; k++)
        {
            var angle = (direction + turn + spread * (rng.value - 0.5f)) * Mathf.Deg2Rad;
            var speed = rng.Range(speedMin, speedMax);
            var r = shapeRadius * MathF.Sqrt(rng.value);
            var around = rng.value * 2f * MathF.PI;
            var p = new Particle
            {
                simPosition = origin + new Vector2(r * MathF.Cos(around), r * MathF.Sin(around)),
                velocity = new Vector2(MathF.Cos(angle) * speed, MathF.Sin(angle) * speed),
                lifetime = MathF.Max(1e-3f, rng.Range(lifetimeMin, lifetimeMax)),
                startSize = rng.Range(sizeMin, sizeMax),
                startColor = startColor2 is { } c2 ? Color.Lerp(startColor, c2, rng.value) : startColor,
                rotation = rng.Range(rotationMin, rotationMax),
                angularSpeed = rng.Range(angularSpeedMin, angularSpeedMax),
            };
            particles[count++] = p;
        }
    }

    void UpdateOutputs()
    {
        if (particles == null || count == 0) return;
        var local = simulationSpace == ParticleSimulationSpace.Local;
        var map = local ? transform.WorldMatrix() : default;
        var z = transform.position.z;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            var t = p.age / p.lifetime;
            var at = local ? map.Apply(p.simPosition.x, p.simPosition.y) : p.simPosition;
            p.position = new Vector3(at.x, at.y, z);
            p.size = p.startSize * Mathf.LerpUnclamped(1f, endSizeFactor, t);
            p.color = p.startColor.WithAlpha(p.startColor.a * Fade(t));
        }
    }

    float Fade(float t)
    {
        var a = 1f;
        if (fadeIn > 0 && t < fadeIn) a *= t / fadeIn;
        if (fadeOut > 0 && t > 1 - fadeOut) a *= (1 - t) / fadeOut;
        return Mathf.Clamp01(a);
    }

    internal override void OnBecameLive()
    {
        if (playOnAwake) { Clear(); Play(); }
    }

    // An emitter switched off with its object stops and loses its particles.
    internal override void OnBecameDead() { emitting = false; count = 0; }

    internal override void ResetRuntimeState()
    {
        particles = null; count = 0; emitting = false;
        cycleTime = delayLeft = streamCarry = 0;
        bursts = (ParticleBurst[])bursts.Clone();
    }

    internal override void OnAttached(World world) => world.particleSystems.Add(this);
    internal override void OnDetached(World world) => world.particleSystems.Remove(this);
}
