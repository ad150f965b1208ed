/*
 * Shows one language as a button with two looks and keeps its siblings agreed on which is current.
 * A tap changes the game's language and raises the static OnToggle, which each enabled button
 * hears and compares with its own place. SettingPopup.OnLanguage starts the same round without
 * changing the language.
 */
namespace Gigloom;

/// <summary>A language button of the settings. Its place among its siblings is its <see cref="LangPack.LangType"/>.</summary>
public sealed class LanguageToggleBtn : Component
{
    public delegate void EventHandler(int Index);

    public SceneObject ActiveBtn = null!;
    public SceneObject DeActiveBtn = null!;

    public static event EventHandler? OnToggle;

    public int Childnum { get; private set; }

    public void Click_Language()
    {
        SoundController.Instance.EffectMainBTN();
        LangPack.ChangeLangType((LangPack.LangType)Childnum);
        OnToggle?.Invoke(Childnum);
    }

    public void SetActive(bool active) => (ActiveBtn.Active, DeActiveBtn.Active) = (active, !active);

    /// <param name="name">In its own language, so that a player lost in another can find it.</param>
    internal static LanguageToggleBtn Template(string name)
    {
        const float width = 129;
        const float height = 58;
        var button = new LanguageToggleBtn();
        return button.With(new Button(width, height, button.Click_Language)).Holding(
            button.ActiveBtn = new Plate(Styles.Candy(Palette.Pink, 16, 5), width, height).Holding(Name(Caption(size: 21))),
            button.DeActiveBtn = new Plate(Styles.Card with { Radius = 16 }, width, height).Holding(Name(Heading(size: 21))));

        Label Name(Label label) => label.Reading(name).Within(width - 16).At(0, 3);
    }

    /// <summary>
    /// A tap casts this index to LangPack.LangType, so the buttons must stand in that enum's order
    /// with no other widget before them.
    /// </summary>
    protected override void OnCreate() => Childnum = Object.SiblingIndex;

    protected override void OnEnable()
    {
        SettingPopup.OnLanguage += AnnounceIfOwn;
        OnToggle += Follow;
    }

    protected override void OnDisable()
    {
        SettingPopup.OnLanguage -= AnnounceIfOwn;
        OnToggle -= Follow;
    }

    /// <summary>
    /// For index 2 just the button at place 2 passes it on, so OnToggle is raised once and not by
    /// each button.
    /// </summary>
    void AnnounceIfOwn(int index)
    {
        if (index == Childnum)
            OnToggle?.Invoke(index);
    }

    void Follow(int index) => SetActive(index == Childnum);
}
