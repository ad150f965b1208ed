namespace Gigloom;

/// <summary>Small routines used all over the game, a file per topic.</summary>
public static partial class Util
{
    public const int INVALID_INT = -1;

    const int RandSteps = 10_000_000;

    /// <summary>Makes <see cref="NumberSymbol"/> always shorten.</summary>
    public static bool numberSymbol;

    /// <summary>1,234,567, or with <paramref name="numberSym"/> its short K, M or G form.</summary>
    public static string NumberSymbol(long lnum, bool numberSym) => (numberSym || numberSymbol, lnum) switch
    {
        (true, > 10_000_000_000) => Grouped(lnum / 1_000_000_000) + ".0G",
        (true, > 10_000_000) => Grouped(lnum / 1_000_000) + ".0M",
        (true, > 10_000) => Grouped(lnum / 1_000) + "K",
        _ => Grouped(lnum),
    };

    // The wallet writes several of these each frame while it rolls: this is a small part of what formatting would cost.
    static string Grouped(long number)
    {
        Span<char> text = stackalloc char[26];
        var at = text.Length;
        var magnitude = number < 0 ? (ulong)-(number + 1) + 1 : (ulong)number;
        for (var digits = 0; digits == 0 || magnitude > 0; digits++, magnitude /= 10)
        {
            if (digits > 0 && digits % 3 == 0)
                text[--at] = ',';
            text[--at] = (char)('0' + (int)(magnitude % 10));
        }
        if (number < 0)
            text[--at] = '-';
        return new string(text[at..]);
    }

    /// <summary>Between 0 and 1, never either.</summary>
    public static float Rand() => (float)Well512.Next(1, RandSteps) / RandSteps;

    /// <summary>Both ends included.</summary>
    public static int Rand(int a, int b) => Well512.Next(a, b + 1);

    public static float RandFloat(float a, float b) => (b - a) * Rand() + a;

    /// <summary>A weighted index that cannot miss: what the rates leave over goes to the last one.</summary>
    public static int Random(float[] rates) =>
        WeightedDraw.Index(rates) is var index and not WeightedDraw.Nothing ? index : Math.Max(0, rates.Length - 1);

    public static T[] Shuffle<T>(T[] array)
    {
        var last = array.Length - 1;
        for (var k = last; k > 0; k--)
            Swap(Rand(0, k), k);
        for (var n = 0; n < 3 * array.Length; n++)
            Swap(Rand(0, last), Rand(0, last));
        return array;

        void Swap(int i, int j) => (array[i], array[j]) = (array[j], array[i]);
    }

    /// <summary>Random bytes.</summary>
    public static byte[] MakeDummy(int size) => [.. Enumerable.Range(0, size).Select(_ => (byte)Rand(0, 255))];

    /// <summary>Up to five random digits; the arguments are ignored.</summary>
    public static string getRandString(int min, int max) => $"{(int)(Rand() * 99999)}";

    /// <summary>Max - min pieces of the source (a to z by default), each from a window that moves on by one.</summary>
    public static string getRandString(string[]? source, int min, int max)
    {
        source ??= [.. "abcdefghijklmnopqrstuvwxyz".Select(char.ToString)];
        var count = max == INVALID_INT ? 0 : Math.Max(0, max - min);
        return string.Concat(Enumerable.Range(min, count).Select(i => source[Dice.Range(0, count) + i]));
    }

    public static byte[] ArraySlice(byte[] source, int length, int start) => source[start..(start + length)];

    public static int[] ArraySlice(int[] source, int length, int start) => source[start..(start + length)];

    public static T[] ArrayConcat<T>(T[] a, T[] b) => [.. a, .. b];

    public static int[] ArrayCreate(int count, int fill) => [.. Enumerable.Repeat(fill, count)];
}
