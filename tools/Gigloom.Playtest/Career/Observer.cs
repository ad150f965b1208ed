/*
 * Measures a sitting against the state found when it was created. Look is called after each turn
 * and updates the longest wait, the quest, the milestones and the hourly line; EndSitting then
 * sums up the sitting. The results go into the diary, whose played time and sitting count carry on
 * from earlier sittings, and Pace judges them from there.
 */
namespace Gigloom.Playtest;

/// <summary>Watches one sitting from the game scene on, and keeps the diary.</summary>
sealed class Observer
{
    readonly Diary diary;
    readonly Ledger ledger;
    /// <summary>
    /// Read before the first turn, so that EndSitting can tell what this sitting added.
    /// </summary>
    readonly (int Level, int Pages) atStart = Standing;
    TimeSpan lastProgress;
    int hour;
    int questsClaimed;

    /// <summary>
    /// Resumes at the diary's time: with 2 h 40 min played, hour is 2 and the next hourly line
    /// comes at 3 h.
    /// </summary>
    public Observer(Diary diary)
    {
        (this.diary, ledger) = (diary, new Ledger(diary));
        (lastProgress, hour) = (diary.Played, (int)diary.Played.TotalHours);
    }

    static (int Level, int Pages) Standing => (GLUser.Instance.Level, RecordManager.Instance.CollectMusicians.Count);

    /// <summary>
    /// Zero when there are no musicians.
    /// </summary>
    static int BestStars => MusicianManager.Instance.Musicians.Select(musician => musician.Data.StarGrade).DefaultIfEmpty().Max();

    /// <summary>After each of the player's turns.</summary>
    /// <param name="progressed">Whether it bought, merged or claimed something.</param>
    public void Look(TimeSpan turnBegan, bool progressed)
    {
        // The wait ends where the turn began, so the turn's own length is not counted. This must
        // precede the update of lastProgress, which would otherwise wipe out the wait just ended.
        if (turnBegan <= Pace.FirstImpression && turnBegan - lastProgress > diary.LongestWait)
            diary.LongestWait = turnBegan - lastProgress;
        if (progressed)
            lastProgress = diary.Played;
        FollowQuest();
        NoteMilestones();
        // Comes after FollowQuest, so that the line names the current quest. Closing the hour also
        // resets the ledger's totals.
        if (diary.Played.TotalHours >= hour + 1)
            diary.Write($"hour {++hour}: level {GLUser.Instance.Level}, quest {diary.Quest.ID}; {ledger.CloseHour()}");
    }

    /// <summary>
    /// Raises the sitting number while writing the line, so DullSittings below records that same
    /// number.
    /// </summary>
    public void EndSitting()
    {
        var (level, pages) = Standing;
        diary.Write($"sitting {++diary.Sittings}: {level - atStart.Level} levels, {pages - atStart.Pages} new musicians, "
            + $"{questsClaimed} quests; best {BestStars} stars");
        if (Standing == atStart)
            diary.DullSittings.Add(diary.Sittings);
    }

    /// <summary>
    /// The longest time grows while a quest is still running, so one that is never finished counts
    /// too. Measuring stops once the first seven-star milestone is noted.
    /// </summary>
    void FollowQuest()
    {
        var (id, since) = diary.Quest;
        if (diary.Played - since > diary.LongestQuest.Time && !diary.Milestones.ContainsKey(Pace.FirstSevenStar))
            diary.LongestQuest = (id, diary.Played - since);
        if (QuestManager.Instance.CurrentQuestData is not { } quest || quest.id == id)
            return;
        diary.Quest = (quest.id, diary.Played);
        // An id of 0 means that no quest was being followed, so the first one seen is not counted
        // as a claim.
        questsClaimed += id > 0 ? 1 : 0;
    }

    void NoteMilestones()
    {
        var artists = ArtistManager.Instance.Artists;
        Note(Pace.TutorialDone, !GLUser.tutorialIsFirst);
        Note(Pace.FirstArtist, artists.Count > 0);
        Note(Pace.FirstTeamBuff, TeamBuffManager.Instance.GetActiveTeamBuffs().Count > 0);
        Note(Pace.AllStages, Holdings.OpenTeams.Count() == TeamTable.Datas.Count);
        Note("all_artists", artists.Count == ArtistTable.Datas.Count);
        Note("first_five_star", BestStars >= 5);
        Note(Pace.FirstSevenStar, BestStars == MusicianData.TopStarGrade);
    }

    /// <summary>
    /// Runs each turn, so Reach is called again for milestones that still hold.
    /// </summary>
    void Note(string milestone, bool isReached)
    {
        if (isReached)
            diary.Reach(milestone);
    }
}
