namespace Gigloom;

/// <summary>Keeps the skeleton on its object in the skin of the current language.</summary>
public sealed class LangPackSpineUI : LanguageFollower
{
    /// <summary>By language number.</summary>
    public string?[] skinNames = [];

    /// <summary>Sets the skin. One that the skeleton lacks is an error, and the skin stays.</summary>
    public string? value
    {
        set
        {
            var skeleton = Object.Get<Skeleton>();
            if (string.IsNullOrEmpty(value) || skeleton?.Data is not { } data || skeleton.Skin == value)
                return;

            if (data.Wearing(value) is null)
            {
                Journal.Error($"Skeleton {data.Name} has no skin '{value}'.");
                return;
            }

            // Changing clothes stops a skeleton.
            var playing = skeleton.Current;
            skeleton.Skin = value;
            if (playing is not null)
                skeleton.Play(playing.Name, playing.Loop);
        }
    }

    public string GetSkinName() => skinNames.ElementAtOrDefault((int)LangPack.langType) ?? "default";

    public override void OnChangeLang() => value = GetSkinName();
}
