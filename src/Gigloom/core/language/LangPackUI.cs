namespace Gigloom;

/// <summary>Keeps the label (or sprite) on its object in the current language.</summary>
public sealed class LangPackUI(string key = "") : LanguageFollower
{
    /// <summary>When empty, the label's own text is taken as the key.</summary>
    public string key = key;

    /// <summary>On a sprite, the text names an atlas instead of a sprite.</summary>
    public bool isChangeAtlas;

    public bool isOnlyFontChange;
    public bool isChangeUpper;

    /// <summary>In this language the label is blank.</summary>
    public LangPack.LangType IgnoreLangType = LangPack.LangType.OutOfIndex;

    /// <summary>Fonts that replace the usual ones, by language number.</summary>
    public Font?[] fonts = [];

    /// <summary>Puts a text on the label, or a sprite's name on the sprite.</summary>
    public string? value
    {
        set
        {
            if (string.IsNullOrEmpty(value))
                return;

            if (Object.Get<Label>() is { } label)
                Show(label, value);
            else if (Object.Get<Sprite>() is { } sprite)
                Show(sprite, value);
        }
    }

    public Font? GetFont() =>
        fonts.ElementAtOrDefault((int)LangPack.langType)
        ?? (isChangeUpper ? LangPack.fonts.GetValueOrDefault("Title") : LangPack.GetFont());

    public override void OnChangeLang()
    {
        var label = Object.Get<Label>();
        if (isOnlyFontChange)
        {
            if (label is not null)
                Print(label, label.Text);
            return;
        }

        if (key.Length == 0)
            key = label?.Text ?? "";
        if (LangPack.langType == IgnoreLangType)
            value = " ";
        else if (key.Length > 0)
            value = LangPack.Get(key);
    }

    void Show(Label label, string text)
    {
        if (Object.GetAbove<TextField>() is { } input && input.Label == label)
            input.Placeholder = text;
        else
            Print(label, text);
    }

    void Print(Label label, string text)
    {
        label.Text = isChangeUpper ? text.ToUpperInvariant() : text;
        label.Font = GetFont() ?? label.Font;
    }

    void Show(Sprite sprite, string name)
    {
        if (isChangeAtlas)
            sprite.Atlas = ResourcesManager.LoadAtlas(name);
        else
            sprite.SpriteName = name;
        sprite.FitToPicture();
    }
}
