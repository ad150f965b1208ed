namespace Gigloom;

/// <summary>The dialog of all permanent upgrades, in four tabs.</summary>
public sealed partial class UpgradePopup : PopupUI
{
    public TabType Type = TabType.Upgrade;

    SceneObject[] TabScreen = [];
    int clicknum = -1;

    public override void SetData(PopupData? popupData)
    {
        if (TutorialManager.InScene is not { } tutorial || !tutorial.Awaits(TutorialStep.Upgrades))
            return;

        tutorial.PopupActive(LowDepth, true);
        onDestoryCallback += tutorial.StageActive;
    }

    /// <summary>Swaps whole tab screens. The tab strip does not need it: each screen follows the strip by itself.</summary>
    public void Click_tab(TabType type, int num)
    {
        if (type != Type || num == clicknum)
            return;

        if (clicknum >= 0)
            TabScreen[clicknum].Active = false;
        clicknum = num;
        TabScreen[num].Active = true;
    }
}
