namespace Gigloom;

public enum TabType { MergeSection, Upgrade, Profile, Shop, Achieve, None }

/// <summary>One tab of a strip. Its place among its siblings is its index; the strip's kind says who listens.</summary>
public sealed class TabButton : Component
{
    public delegate void EventHandler(TabType type, int num);

    public TabType Type = TabType.None;

    /// <summary>When the template leaves it out, the child named "Select".</summary>
    public SceneObject SelectImage = null!;

    /// <summary>When the template leaves it out, the child named "Default".</summary>
    public SceneObject DeselectImage = null!;

    public static event EventHandler? OnClickTab;

    public int Childnum { get; private set; }

    /// <summary>Switches a strip to a tab as a tap on it would, without the sound.</summary>
    public static void Choose(TabType type, int num) => OnClickTab?.Invoke(type, num);

    /// <summary>Looks selected when <paramref name="num"/> is its own index.</summary>
    public void ClickTab(int num)
    {
        SelectImage.Active = num == Childnum;
        DeselectImage.Active = num != Childnum;
    }

    public void OnClick()
    {
        SoundController.Instance.EffectMainBTN();
        if (Type == TabType.MergeSection)
        {
            MergeSectionUI.Instance.ClickTab(Childnum);
        }
        else if (!SelectImage.Active)
        {
            Choose(Type, Childnum);
        }
    }

    protected override void OnCreate()
    {
        SelectImage ??= Object.Child("Select")!;
        DeselectImage ??= Object.Child("Default")!;
        Childnum = Object.SiblingIndex;
        ClickTab(0);
    }

    protected override void OnStart()
    {
        if (Type is TabType.Upgrade or TabType.Profile && Childnum == 0)
            Choose(Type, 0);
        if (Type == TabType.Profile)
            ShowTeamLogo();
    }

    protected override void OnEnable()
    {
        if (Type == TabType.MergeSection)
            MergeSectionUI.OnClickTab += ClickTab;
        if (Type == TabType.Achieve)
            AchievementPopup.onTabNum += OpenOnTab;
        if (Type != TabType.MergeSection)
            OnClickTab += Follow;
    }

    protected override void OnDisable()
    {
        MergeSectionUI.OnClickTab -= ClickTab;
        AchievementPopup.onTabNum -= OpenOnTab;
        OnClickTab -= Follow;
    }

    void Follow(TabType type, int num)
    {
        if (type == Type)
            ClickTab(num);
    }

    void OpenOnTab(int tabnum)
    {
        if (tabnum == Childnum)
            Choose(TabType.Achieve, tabnum);
    }

    void ShowTeamLogo()
    {
        var logo = Childnum == 0 ? "basic" : TeamTable.GetData(Childnum)?.UpgradeSpriteName;
        Util.SetUISpriteFileName(SelectImage.GetBelow<Sprite>(), $"team_logo_{logo}", autoSize: true);
        Util.SetUISpriteFileName(DeselectImage.GetBelow<Sprite>(), $"team_logo_{logo}_off", autoSize: true);
    }
}
