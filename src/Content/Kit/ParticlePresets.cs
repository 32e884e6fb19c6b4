/*
 * Sets up particle systems that the caller creates: each public method fills in the settings of
 * the system it is given and returns that same system, so it can serve as a setup callback, as the
 * garbage bin does with the sparkles. The one-shot looks first go through Burst for timing, cap
 * and sorting, then add their own motion, size and colour. WaterStream emits continuously and sets
 * all of that itself. A setting that a method doesn't assign keeps the value the system already
 * had.
 */
using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>The game's particle looks, shared by every scene.</summary>
public static class ParticlePresets
{
    static readonly Color Butter = Color.Hex("#ffe08a"), Coral = Color.Hex("#ff8c7a"),
        Sky = Color.Hex("#a6d8ff"), White = Color.Hex("#ffffff");

    /// <summary>
    /// With the steady rate at zero, the single burst at time 0 is the only source, so exactly one
    /// batch of count particles is asked for.
    /// </summary>
    static ParticleSystem Burst(ParticleSystem p, int count, string layer = SceneKit.ForegroundLayer, int order = 80)
    {
        p.loop = false;
        p.duration = 1f;
        p.emissionRate = 0;
        p.bursts = new[] { new ParticleBurst(0, count) };
        // The cap never drops below 16 and never cuts the burst short: 14 gives 16, 90 gives 90.
        p.maxParticles = Math.Max(count, 16);
        p.sortingLayerName = layer;
        p.sortingOrder = order;
        return p;
    }

    /// <summary>The completion burst: confetti and stars thrown up and falling.</summary>
    public static ParticleSystem Confetti(ParticleSystem p)
    {
        Burst(p, 90);
        p.sprite = ArtLibrary.Sprite("kit/ui/star");
        p.lifetimeMin = 1.4f; p.lifetimeMax = 2.2f;
        p.speedMin = 4f; p.speedMax = 8f;
        p.direction = 90; p.spread = 70;
        // Negative gravity pulls down against the upward throw (direction 90), which makes the
        // pieces rise and then fall.
        p.gravity = -7f;
        p.sizeMin = 0.18f; p.sizeMax = 0.38f; p.endSizeFactor = 0.6f;
        p.startColor = Butter; p.startColor2 = Coral;
        p.angularSpeedMin = -360; p.angularSpeedMax = 360;
        p.fadeOut = 0.3f;
        return p;
    }

    /// <summary>A small twinkle of sparkles (a step done, a spot dried).</summary>
    public static ParticleSystem Sparkles(ParticleSystem p, int count = 18)
    {
        Burst(p, count);
        p.sprite = ArtLibrary.Sprite("kit/ui/sparkle");
        p.lifetimeMin = 0.5f; p.lifetimeMax = 0.9f;
        p.speedMin = 0.6f; p.speedMax = 1.8f;
        p.spread = 360;
        p.shapeRadius = 0.2f;
        p.sizeMin = 0.15f; p.sizeMax = 0.32f; p.endSizeFactor = 0.2f;
        p.startColor = White; p.startColor2 = Butter;
        p.fadeOut = 0.5f;
        return p;
    }

    /// <summary>Soap bubbles that float up and pop.</summary>
    public static ParticleSystem Bubbles(ParticleSystem p, int count = 24)
    {
        Burst(p, count);
        p.sprite = ArtLibrary.Sprite("kit/ui/bubble");
        p.lifetimeMin = 0.8f; p.lifetimeMax = 1.6f;
        p.speedMin = 0.4f; p.speedMax = 1.2f;
        p.direction = 90; p.spread = 120;
        p.shapeRadius = 0.35f;
        // Positive gravity pushes upward, so bubbles keep rising.
        p.gravity = 0.6f;
        p.sizeMin = 0.12f; p.sizeMax = 0.35f; p.endSizeFactor = 1.3f;
        p.startColor = White; p.startColor2 = Sky;
        p.fadeOut = 0.3f;
        return p;
    }

    /// <summary>A running stream of water drops falling from a tap or shower.</summary>
    public static ParticleSystem WaterStream(ParticleSystem p, float width = 0.12f)
    {
        p.loop = true;
        p.duration = 1f;
        p.emissionRate = 70;
        // At 70 a second living at most 0.6 s, about 42 drops exist at once, well under this cap.
        p.maxParticles = 160;
        p.bursts = Array.Empty<ParticleBurst>();
        p.lifetimeMin = 0.45f; p.lifetimeMax = 0.6f;
        p.speedMin = 1.5f; p.speedMax = 2.2f;
        p.direction = -90; p.spread = 8;
        p.shapeRadius = width;
        p.gravity = -9f;
        p.sizeMin = 0.07f; p.sizeMax = 0.12f;
        p.startColor = Sky; p.startColor2 = White;
        p.fadeOut = 0.2f;
        p.sortingLayerName = SceneKit.ForegroundLayer;
        // Lower than the bursts' default of 80 on the same layer, so they draw over the water.
        p.sortingOrder = 40;
        return p;
    }

    /// <summary>A puff of foam or dust.</summary>
    public static ParticleSystem Puff(ParticleSystem p, Color tint, int count = 14)
    {
        // Sprite, second colour and gravity are left as the given system has them.
        Burst(p, count);
        p.lifetimeMin = 0.4f; p.lifetimeMax = 0.8f;
        p.speedMin = 0.3f; p.speedMax = 1f;
        p.spread = 360;
        p.shapeRadius = 0.25f;
        p.sizeMin = 0.15f; p.sizeMax = 0.3f; p.endSizeFactor = 1.6f;
        p.startColor = tint;
        p.fadeOut = 0.6f;
        return p;
    }
}
