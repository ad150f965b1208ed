namespace Gigloom;

partial class MusicianManager
{
    /// <summary>Merging two artists of so many stars or more gets the grander result screen.</summary>
    const int GrandMergeStars = 4;

    /// <summary>
    /// Merges two musicians into the next grade. The result takes the base's cell, or a free cell of its team's tab when
    /// two top trainees become an artist.
    /// </summary>
    /// <param name="isAuto">An automatic merge shows no result screen.</param>
    /// <param name="isTierUpBuff">Whether the double-evolution buff skipped a grade.</param>
    /// <param name="beforeMerge">Runs once the merge is certain, while both musicians are still on the board.</param>
    /// <returns>Null when the merge is not possible; both musicians then stay.</returns>
    public Musician? Gigloom(Musician? baseMusician, Musician? meterialMusician, bool isAuto, out bool isTierUpBuff,
        Action? beforeMerge = null)
    {
        isTierUpBuff = false;
        if (baseMusician == null || meterialMusician == null || DrawResult(baseMusician.Data, out isTierUpBuff) is not { } next)
            return null;

        bool debut = next.Type == GradeType.Rare && baseMusician.Grade != next.Type;
        int slotIndex = debut ? GetEmptySlot(GradeType.Rare, next.TeamID, isViewLackAlert: true) : baseMusician.SlotIndex;
        if (slotIndex < 0)
            return null;

        beforeMerge?.Invoke();
        RemoveMusician(meterialMusician);
        RemoveMusician(baseMusician);

        // The result's cell is taken before the experience is paid: a level-up reward may otherwise land on it.
        var result = new Musician(next, slotIndex);
        Enlist(result);
        GLUser.Instance.AddExp(next.MergeExp);

        if (!isAuto)
            ShowResult(baseMusician, result, debut);
        ReportGain(result);
        return result;
    }

    /// <summary>The lowest trainee id that can be merged automatically, held by two idle musicians; -1 when none is.</summary>
    public int GetValidFusionMusicianID() => Musicians
        .Where(musician => musician is { Grade: GradeType.Normal, Status: MusicianStatus.Wait })
        .Where(musician => !DragManager.IsHolding(musician))
        .CountBy(musician => musician.Data.id)
        .Where(held => held is { Key: < MusicianData.TopTraineeID, Value: >= 2 })
        .Select(held => held.Key)
        .DefaultIfEmpty(-1)
        .Min();

    static void ShowResult(Musician before, Musician result, bool debut)
    {
        Action? showTeam = debut ? () => MergeSectionUI.Shown?.ClickTab(result.Data.TeamID) : null;
        if (before.Data.StarGrade >= GrandMergeStars)
            PopupUI.ShowPopup(PopupType.MergeLegendPopup, new MergeLegendPopupData(before, result), showTeam);
        else if (result.Grade != GradeType.Normal || !RecordManager.Instance.isCollectMusician(result.Data.id))
            PopupUI.ShowPopup(PopupType.MergeAnimationPopup, new MergeAnimationPopupData(before, result), showTeam);
    }

    static MusicianData? DrawResult(MusicianData from, out bool skippedGrade)
    {
        var next = MusicianTable.GetData(from.IsTopOfChain ? ConfigTable.GetMergeRareMusicianID() : from.NextID);
        skippedGrade = next != null
            && from.id <= Config.BUFF_MAX_MERGE_MUSICIAN_TIER_UP_ID
            && BuffManager.Instance.GetBuff(SkillType.DoubleEvolutionFusion) is { } buff
            && Dice.Value < buff.Value;
        return skippedGrade ? MusicianTable.GetData(next!.NextID) : next;
    }
}
