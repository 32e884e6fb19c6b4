namespace TinyDay.Engine;

/// <summary>Particle emitter: bursts and streams. (Simulation: to be completed.)</summary>
public sealed class ParticleSystem : Component
{
    public bool playOnAwake;
    public bool isPlaying { get; private set; }
    public void Play() { isPlaying = true; }
    public void Stop() { isPlaying = false; }
    internal void Advance(float dt) { }
    internal override void OnAttached(World world) => world.particleSystems.Add(this);
    internal override void OnDetached(World world) => world.particleSystems.Remove(this);
}
