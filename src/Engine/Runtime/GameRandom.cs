namespace TinyDay.Engine;

/// <summary>The one seedable random source of the game.</summary>
public sealed class GameRandom
{
    System.Random rng;
    public GameRandom(int seed) { rng = new System.Random(seed); }
    public void Reseed(int seed) => rng = new System.Random(seed);

    /// <summary>Integer in [min, max); returns min when max is not above it.</summary>
    public int Range(int min, int max) => max <= min ? min : rng.Next(min, max);
    /// <summary>Float in [min, max].</summary>
    public float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);
    public float value => (float)rng.NextDouble();

    /// <summary>Static front door: <c>GameRandom.Shared.Range(...)</c> is the current world's source.</summary>
    public static GameRandom Shared => World.Current.Random;
}
