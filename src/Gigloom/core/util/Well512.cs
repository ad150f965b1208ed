namespace Gigloom;

/// <summary>The WELL512 random generator behind <see cref="Util.Rand()"/>.</summary>
public static class Well512
{
    // Seeded from the engine's dice, so that a seeded run repeats exactly.
    static readonly uint[] state = [.. Enumerable.Range(0, 16).Select(_ => (uint)Dice.Range(0, int.MaxValue))];
    static uint index;

    public static uint Next()
    {
        var a = state[index];
        var c = state[(index + 13) & 15];
        var b = a ^ (a << 16) ^ c ^ (c << 15);
        c = state[(index + 9) & 15];
        c ^= c >> 11;
        a = state[index] = b ^ c;
        var d = a ^ ((a << 5) & 0xDA442D20);
        index = (index + 15) & 15;
        a = state[index];
        return state[index] = a ^ b ^ d ^ (a << 2) ^ (b << 18) ^ (c << 28);
    }

    public static uint Next(int maxValue) => Next() % (uint)maxValue;

    /// <summary>From <paramref name="minValue"/> up to, but without, <paramref name="maxValue"/>.</summary>
    public static int Next(int minValue, int maxValue) => (int)(minValue + Next() % ((long)maxValue - minValue));
}
