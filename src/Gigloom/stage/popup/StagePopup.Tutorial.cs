namespace Gigloom;

// The two steps of the tutorial that lead to the first artist's stage: its tab, then the enter button.
partial class StagePopup
{
    SceneObject mTutorialPanel = null!;

    /// <summary>One for the tab of each team, and last the one for the enter button. They are built only when needed.</summary>
    TutorialLayer[] mTutorialLayers = [];

    int Tutorialnum;
    bool isTutorial;

    public void TutorialActive(int num)
    {
        TutorialManager.Instance.TutorialActive(true);
        mTutorialLayers[Tutorialnum = num].ShowTutorial(LowDepth + 20);
        TutorialManager.Instance.SetTutorial(mTutorialLayers[num].TutoID);
    }

    public void TutorialLast()
    {
        mTutorialLayers[Tutorialnum].SetActive(false);
        TutorialActive(mTutorialLayers.Length - 1);
    }

    /// <summary>Leaves the tutorial.</summary>
    public void TabTutorialinit()
    {
        isTutorial = mTutorialPanel.Active = false;
        TutorialManager.InScene?.TutorialActive(false);
    }

    protected override void OnDestroy()
    {
        if (isTutorial)
            TabTutorialinit();
        base.OnDestroy();
    }

    void BeginTutorialIfDue()
    {
        if (TutorialManager.InScene?.Awaits(TutorialStep.PickStage) != true
            || ArtistManager.Instance.Artists is not [var first, ..])
            return;

        // The overlay takes the tap for the tab, which is switched off if the player is on that stage already.
        mTutorialLayers =
        [
            .. Tabs.Skip(1).Select(tab => TutorialLayer
                .Pointing(TutorialStep.PickStage, 640, "top", () => tab.Object.Get<TouchArea>())
                .Answering(_ => tab.OnClick())),
            TutorialLayer.Pointing(TutorialStep.EnterStage, 800, "bottom", () => SelectScreen[Selectnum].mEnterCollider)
                .Completing(),
        ];
        mTutorialLayers[^1].mStagepopup = this;
        this.Holding(mTutorialPanel = Group("Tutorial", mTutorialLayers).AtDepth(LowDepth + 10));
        isTutorial = true;
        TutorialActive(first.Data.TeamID - 1);
    }
}
