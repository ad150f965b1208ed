namespace Gigloom.Engine;

/// <summary>Where a line may end. Latin and Korean break at spaces, Japanese between phrases, Chinese almost anywhere.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー〜～…）」』】》〉々ぁぃぅぇぉっゃゅょァィゥェォッャュョ.,:;!?%)”»";
    const string Stops = "、。！？…";
    const string NeverLast = "（「『【《〈(“«¿¡";

    /// <summary>Whether a line may end between the last two of three letters.</summary>
    public static bool Allowed(int earlier, int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        if (before == ' ')
            return !(earlier == '.' && IsDigit(after)); // "Lv. 10"
        if (IsUnspaced(before) || IsUnspaced(after))
            return IsIn(Stops, before) || !IsOneWord(before, after);
        return before == '-' && char.IsLetter((char)after);
    }

    // A counter stays with its number. A Japanese phrase ends in kana, so hiragana never starts a line nor kanji ends one.
    static bool IsOneWord(int before, int after) =>
        IsDigit(before) || IsHiragana(after) || (IsKatakana(before) && IsKatakana(after))
        || (Font.Script == Script.Japanese && IsKanji(before));

    static bool IsDigit(int codePoint) => codePoint is >= '0' and <= '9';

    static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    static bool IsKatakana(int codePoint) => codePoint is >= 0x30A1 and <= 0x30FC;

    static bool IsKanji(int codePoint) => codePoint is >= 0x3400 and <= 0x9FFF;

    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool IsUnspaced(int codePoint) => IsKanji(codePoint) || codePoint is >= 0x3000 and <= 0x30FF or >= 0xFF00 and <= 0xFFEF;
}
