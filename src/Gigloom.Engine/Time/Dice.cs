namespace Gigloom.Engine;

/// <summary>The game's random source. A seeded run draws the same numbers every time.</summary>
public static class Dice
{
    static Random random = new();

    /// <summary>Uniform, from 0 up to but not including 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => random.Next(min, Math.Max(min, max));

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static void Seed(int? seed) => random = seed is { } value ? new Random(value) : new Random();
}
