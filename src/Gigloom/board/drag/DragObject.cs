namespace Gigloom;

/// <summary>The ghost of a dragged musician. Where it is let go decides what becomes of the musician.</summary>
public sealed partial class DragObject : TKBehaviour
{
    /// <summary>World units a second.</summary>
    const float FlightSpeed = 5;

    /// <summary>The flight back ends this near the cell, in world units.</summary>
    const float ArrivalDistance = 0.1f;

    /// <summary>The flight back goes on while the game clock is stopped.</summary>
    public bool ignoreTimeScale;

    /// <summary>The tutorial is teaching the drag: merges and the stage are allowed, but no moves, swaps or sales.</summary>
    public bool Tutorial;

    /// <summary>The cell that the ghost came from or flies to.</summary>
    MusicianSlot? m_slot;

    MusicianSlot? m_sellMusicianSlot;
    bool m_isReturnAction;
    bool isSell;

    public bool IsDragging => m_slot != null && !m_isReturnAction;

    public bool Holds(Musician musician) => m_slot?.m_musician == musician
        || PopupUI.popupStack.OfType<WarningSellPopup>().Any(question => question.SellMusician == musician);

    public void Show(MusicianSlot slot)
    {
        Appear(slot, returning: false);
        m_vkDragScriptUpdate.Play();
    }

    public void ShowReturnAnimation(MusicianSlot slot, Vector2 pt)
    {
        Appear(slot, returning: true);
        Object.WorldPosition = pt;
    }

    public void Hide()
    {
        m_slot = null;
        m_vkDragScriptUpdate.End();
        Object.Active = false;
    }

    /// <summary>Dresses a skeleton as a cell's musician, standing still.</summary>
    public void SpineSetting(Skeleton skeleton, MusicianSlot slot) => skeleton.Become(slot.m_musician!.Data);

    /// <summary>Removes the musician whose sale was confirmed. The dialog has paid for it.</summary>
    public void SellMusician()
    {
        if (m_sellMusicianSlot is not { m_musician: { } sold } slot)
            return;

        m_sellMusicianSlot = null;
        SoundController.Instance.EffectBuy();
        QuestManager.Instance.AddQuestValue(QuestType.MusicianSell, 1, sold.Data.id);
        AchievementManager.Instance.AddAchievementValue(AchievementType.MusicianSell, 1);
        GameUI.Instance.ShowSellCoinEffect(sold.Data.SellGold);
        MusicianManager.Instance.RemoveMusician(sold);
        slot.Clear();
        GameLayer.Instance.RefreshDropCarBox();
    }

    protected override void OnUpdate()
    {
        if (m_slot == null)
            return;

        if (m_isReturnAction)
            FlyTowards(m_slot.Object.WorldPosition);
        else if (!Input.PointerIsDown)
            LetGo(m_slot);
    }

    void Appear(MusicianSlot slot, bool returning)
    {
        (m_slot, m_isReturnAction, isSell) = (slot, returning, false);
        Object.Scale = slot.FigureScreenScale;
        Object.Active = true;
        SpineSetting(m_Dragspine, slot);
    }

    void FlyTowards(Vector2 home)
    {
        var way = home - Object.WorldPosition;
        var distance = way.Length();
        var step = FlightSpeed * (ignoreTimeScale ? Clock.RealDelta : Clock.Delta);
        if (distance - step < ArrivalDistance)
            Finish();
        else
            Object.WorldPosition += way * (step / distance);
    }

    void Finish() => DragManager.Instance.HideDragObject(isSell);

    void LetGo(MusicianSlot origin)
    {
        if (origin.m_musician is not { } musician || Drop(musician, origin, Object.WorldPosition))
        {
            Finish();
            return;
        }

        SoundController.Instance.EffectMove();
        m_isReturnAction = true;
        m_vkDragScriptUpdate.End();
        origin.Refresh();
    }

    /// <returns>False when the ghost is to fly back.</returns>
    bool Drop(Musician musician, MusicianSlot origin, Vector2 point)
    {
        if (GameLayer.Instance.SelectStage is { } stage && stage.IsNearDistanceStartingPoint(m_ingameCamera, point))
            return DropOnStage(musician, origin);
        if (GameUI.Instance.IsNearDistanceSell(point))
        {
            OfferSale(musician, origin);
            return false;
        }
        var target = DragManager.Instance.GetNearDistanceDragSpot(point, origin.Type, musician.Data.TeamID);
        return target is { isLock: false, isBox: false } && target != origin && DropOnCell(musician, origin, target);
    }

    bool DropOnStage(Musician musician, MusicianSlot origin)
    {
        if (!GameLayer.Instance.PlayMusician(musician, isSave: true))
        {
            AlertScreenManager.Tell("AlertWarningStageSlot");
            return false;
        }
        GameLayer.Instance.SelectStage!.enterArea.isEnter = false;
        musician.SetStatus(MusicianStatus.Play);
        origin.Refresh();
        if (Tutorial)
        {
            TutorialManager.Instance.OnComplete();
            TutorialManager.Instance.TutorialLevelCheck(true);
        }
        return true;
    }

    void OfferSale(Musician musician, MusicianSlot origin)
    {
        if (Tutorial)
            return;

        (isSell, m_sellMusicianSlot) = (true, origin);
        GameUI.Instance.PopupWarningSell(musician, SellMusician);
    }

    bool DropOnCell(Musician musician, MusicianSlot origin, MusicianSlot target)
    {
        var resident = target.m_musician;
        // A performer leaves the stage only for a merge that happens.
        if (resident?.Data == musician.Data)
            return MergeSectionUI.Instance.Gigloom(target, origin, isAuto: false, beforeMerge: target.StopPlayMode) != null;

        if (Tutorial || resident is { Status: MusicianStatus.Play })
            return false;

        SoundController.Instance.EffectMove();
        target.SetMusician(musician);
        origin.SetMusician(resident);
        MusicianManager.Instance.SaveMusicianData();
        return true;
    }
}
