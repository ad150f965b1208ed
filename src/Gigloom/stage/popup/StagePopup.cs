namespace Gigloom;

/// <summary>The five stages, a tab each: where the player picks one to play on and upgrades them.</summary>
public sealed partial class StagePopup : PopupUI
{
    public delegate void TabHandler(int num);

    /// <summary>The pages, by stage id.</summary>
    public StagePopupSection[] SelectScreen = [];

    /// <summary>The tabs, by stage id.</summary>
    public StageTabBtn[] Tabs = [];

    public static event TabHandler? OnStageTab;

    /// <summary>The id of the stage whose tab is open.</summary>
    public int Selectnum { get; private set; }

    public override void SetData(PopupData? popupData)
    {
        Click_Tab(StageManager.Instance.selectStage.Data.id);
        BeginTutorialIfDue();
    }

    public void Click_Tab(int num)
    {
        Journal.Info($"Tab num ={num}");
        foreach (var (i, page) in SelectScreen.Index())
            page.SetActive(i == num);
        OnStageTab?.Invoke(num);
        Selectnum = num;
        if (isTutorial)
            TutorialLast();
    }

    public void OnClick_EnterBTN()
    {
        if (isTutorial)
            TabTutorialinit();
        SoundController.Instance.EffectMainBTN();
        StageManager.Instance.SelectStage(Selectnum);
        OnClickCancel();
    }

    [PopupTemplate(PopupType.StagePopup)]
    internal static SceneObject Template() => TabbedSheet<StagePopup>("Main_Stage",
        popup => Row(6, popup.Tabs = popup.ForEachStage(StageTabBtn.Template)).Named("Tabs").Pivoted(Pivots.Bottom),
        popup => [Group("Pages", popup.SelectScreen = popup.ForEachStage(StagePopupSection.Template))],
        Palette.Blue);

    T[] ForEachStage<T>(Func<StagePopup, Team, T> build) => [.. Enum.GetValues<Team>().Select(team => build(this, team))];
}
