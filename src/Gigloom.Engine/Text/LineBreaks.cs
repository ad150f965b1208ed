namespace Gigloom.Engine;

/// <summary>Where a line may end. Latin and Korean break at spaces; Chinese and Japanese between most characters.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー〜～…）」』】》〉々ぁぃぅぇぉっゃゅょァィゥェォッャュョ.,:;!?%)”»";
    const string NeverLast = "（「『【《〈(“«¿¡";

    public static bool AllowedBetween(int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return before == ' ' || (before == '-' && char.IsLetter((char)after)) || IsUnspaced(before) || IsUnspaced(after);
    }

    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool IsUnspaced(int codePoint) => codePoint is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
