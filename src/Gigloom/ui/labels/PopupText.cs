namespace Gigloom;

/// <summary>Reveals the text of the label on its object letter by letter, in real time.</summary>
public sealed class PopupText : Component
{
    /// <summary>A language key; when empty the label's own text is revealed.</summary>
    public string LangCode = "";

    /// <summary>Seconds before each letter.</summary>
    public float delaytime = 0.03f;

    public Action? m_StartAction;
    public Action? m_EndCallback;

    string mText = "";
    bool b_SetText;

    Label label => field ??= Object.Get<Label>()!;

    /// <summary>From now on enabling it no longer starts a reveal.</summary>
    public void SetText(string text)
    {
        b_SetText = true;
        Begin(text);
    }

    public void TextOneByOne(string? langcode) => Begin(string.IsNullOrEmpty(langcode) ? label.Text : LangPack.Get(langcode));

    protected override void OnEnable()
    {
        if (!b_SetText)
            TextOneByOne(LangCode);
    }

    protected override void OnDisable() => StopRoutines();

    /// <summary>The end of the next letter, with any colour markup before it, which would show if it were cut.</summary>
    static int AfterLetter(string text, int from) => text.AsSpan(from) switch
    {
        [] => from,
        ['[', '-', ']', ..] => AfterLetter(text, from + 3),
        ['[', _, _, _, _, _, _, ']', ..] => AfterLetter(text, from + 8),
        [var first, ..] => Math.Min(text.Length, from + (char.IsHighSurrogate(first) ? 2 : 1)),
    };

    void Begin(string text)
    {
        mText = text;
        StopRoutines();
        if (mText.Length > 0)
            Run(Reveal());
    }

    IEnumerator<Wait> Reveal()
    {
        label.Text = "";
        m_StartAction?.Invoke();
        for (var shown = 0; shown < mText.Length;)
        {
            yield return Wait.RealSeconds(delaytime);
            shown = AfterLetter(mText, shown);
            label.ShowStartOf(mText, shown);
        }
        m_EndCallback?.Invoke();
    }
}
