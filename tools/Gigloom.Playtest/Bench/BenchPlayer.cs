/*
 * Drives the game through a fixed script and prints figures for the bench to read. NoteFrame adds
 * an entry to frames for each frame shown, and the steps that Play runs in order clear that list,
 * wait for it to fill and sum it up. The steps share the list, so they must run one after another.
 * Play reports memory only after the dialogs and a trip to the title, and a long run then measures
 * growth from that value.
 */
using Gigloom.Desktop;
using static Gigloom.Playtest.BenchWindow;

namespace Gigloom.Playtest;

/// <summary>Plays inside the real window, from the splash on, and prints what it measures.</summary>
sealed class BenchPlayer(bool isLong) : Component
{
    const int Cells = 18;
    const int WarmUpSeconds = 8;
    const int Openings = 500;
    const int SceneChanges = 20;

    readonly record struct Frame(double LogicMs, double WholeMs, long Allocated);

    /// <summary>
    /// Room for 1200 frames from the start, and Clear keeps it, so the list does not grow, and so
    /// allocate, within the 600 measured frames.
    /// </summary>
    readonly List<Frame> frames = new(capacity: 2 * MeasuredFrames);
    AudienceSkillBtn[] skills = [];
    long allocatedSoFar;
    double largestMegabytes;

    public static Save Busiest => Saves.FullHouse(Team.IDOL).Edited(static () =>
    {
        while (GLUser.Instance.MergeNormalSlotCount < Cells)
            GLUser.Instance.AddMergeSectionSlot(GradeType.Normal, 0, isFree: true);
        // Tries ids from 1 upwards until 18 musicians of normal grade are owned. Those of other
        // grades don't count towards it.
        for (var id = 1; MusicianManager.Instance.Musicians.Count(owned => owned.Grade == GradeType.Normal) < Cells; id++)
            MusicianManager.Instance.AddMusician(id, MusicianManager.NoSlot, save: true);
        GLUser.Instance.AddSpeedUpTime(1500, out _);
    });

    protected override void OnStart()
    {
        // The same seed at each launch keeps the rounds comparable.
        Dice.Seed(1);
        MainWindow.FrameShown += NoteFrame;
        Journal.ErrorLogged += (message, cause) =>
        {
            Console.Error.WriteLine($"{message}\n{cause}");
            App.RequestQuit();
        };
        AudienceSkillBtn.OnLegendSkillState += (state, _) =>
        {
            // Posted, not called, so that the skill is not started again from inside its own
            // event.
            if (state != AudienceButtonState.active)
                App.Post(StartSkills);
        };
        Run(Play());
    }

    // A skill that ends is started again, whatever its cool-down.
    void StartSkills()
    {
        // Passes over skills that are still active, so it does no harm when several posts arrive
        // together.
        foreach (var skill in skills)
            if (skill is { IsRunning: true, State: not AudienceButtonState.active })
                skill.ActiveButton();
    }

    // Waits on the frames that are shown, so that measuring costs a frame as little as it can.
    Wait Frames(int count)
    {
        // The target is an absolute count, so clear the list before calling this, not while the
        // wait is on.
        var until = frames.Count + count;
        return Wait.Until(() => frames.Count >= until);
    }

    void NoteFrame(TimeSpan logic, TimeSpan whole)
    {
        // The runtime's counter only goes up, so a frame's share is the difference from the last
        // reading: 5000 after 4000 gives 1000. The counter is per thread, so this relies on being
        // called on the same one.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedSoFar;
        allocatedSoFar += allocated;
        frames.Add(new Frame(logic.TotalMilliseconds, whole.TotalMilliseconds, allocated));
    }

    IEnumerator<Wait> Play()
    {
        yield return Wait.Until(() => frames.Count > 0);
        Console.WriteLine(Shown);
        yield return Wait.Until(() => Scenes.Current == "Title");
        yield return Wait.RealSeconds(1);
        Scenes.Find<TitleUI>()!.SceneLoad();
        yield return Run(EnterBusiestScreen());
        yield return Wait.RealSeconds(WarmUpSeconds);
        yield return Run(MeasureFrames());
        yield return Run(MeasureStillFrames());
        yield return Run(MeasureDialogs());
        yield return Run(LeaveAndReturn());
        // Serves both as the reported figure and as the starting point for growth.
        var megabytes = Megabytes();
        Say("memory_mb", megabytes);
        SayWhereMemoryGoes();
        if (isLong)
            yield return Run(MeasureGrowth(megabytes));
        Say("memory_peak_mb", largestMegabytes);
        Console.WriteLine(Done);
    }

    IEnumerator<Wait> EnterBusiestScreen()
    {
        yield return Wait.Until(() => Scenes.Current == Game.MainScene);
        yield return Wait.NextFrame;
        PopupUI.HideAllPopup();
        skills = [.. Scenes.FindAll<AudienceSkillBtn>()];
        // Stops the bench if the save leads elsewhere, since the figures would then describe a
        // lighter screen.
        if (GameLayer.Instance is not { IsSpeedUp: true, m_PlayMusicianCount: 10 } || skills.Length != 3)
            throw new PlaytestException("The save no longer leads to the busiest screen.");
        StartSkills();
    }

    IEnumerator<Wait> MeasureFrames()
    {
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        // Throws away the frames of the warm-up.
        frames.Clear();
        yield return Frames(MeasuredFrames);
        var allocatedByAll = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;

        var times = frames.ConvertAll(frame => frame.WholeMs);
        Say("frame_ms", times.Percentile(50));
        Say("frame_p99_vs_median", times.Percentile(99) / times.Percentile(50));
        Say("logic_ms_per_frame", frames.Average(frame => frame.LogicMs));
        Say("alloc_bytes_per_frame", frames.Average(frame => frame.Allocated));
        Say("alloc_bytes_per_frame_all_threads", allocatedByAll / frames.Count);
    }

    IEnumerator<Wait> MeasureStillFrames()
    {
        Clock.TimeScale = 0;
        // Real seconds, as the game clock stands still. They let changes under way settle before
        // frames are counted.
        yield return Wait.RealSeconds(2);
        frames.Clear();
        yield return Frames(60);
        Clock.TimeScale = 1;
        // With a limit of 0, at least half of these frames must allocate nothing.
        Say("alloc_bytes_still_frame", frames.ConvertAll(frame => (double)frame.Allocated).Percentile(50));
    }

    IEnumerator<Wait> MeasureDialogs()
    {
        double worst = 0;
        foreach (var (type, open) in BenchDialogs.All())
        {
            // Lets the closing of the previous dialog pass before the list is cleared, so its cost
            // is not charged to the next one.
            yield return Frames(3);
            frames.Clear();
            open();
            yield return Wait.RealSeconds(0.5f);
            var longest = frames.Max(frame => frame.WholeMs);
            Say($"dialog_open_ms/{type}", longest);
            worst = Math.Max(worst, longest);
            // Called for its effect on the peak, while the dialog is still open.
            Megabytes();
            PopupUI.HideAllPopup();
        }
        Say("dialog_open_ms_worst", worst);
    }

    IEnumerator<Wait> MeasureGrowth(double before)
    {
        var dialogs = BenchDialogs.All();
        for (var i = 1; i <= Openings; i++)
        {
            dialogs[i % dialogs.Count].Open();
            yield return Frames(8);
            Megabytes();
            PopupUI.HideAllPopup();
            // 500 / 20 * 2 is 50, so every 50th opening makes a round trip. Ten trips of two scene
            // loads each give the 20 changes.
            if (i % (Openings / SceneChanges * 2) != 0)
                continue;

            yield return Run(LeaveAndReturn());
            Say($"memory_mb/after_{i}_openings", Megabytes());
        }
        // From 200 MB to 206 MB is 3 percent. The last opening, the 500th, ends with a round trip,
        // so this is read on the busiest screen, as the starting value was.
        Say("memory_growth_percent", (Megabytes() / before - 1) * 100);
    }

    IEnumerator<Wait> LeaveAndReturn()
    {
        Scenes.Load("Title");
        yield return Frames(10);
        Scenes.Load(Game.MainScene);
        // Goes through the full entry again, because the skill buttons found earlier belong to the
        // scene that was left.
        yield return Run(EnterBusiestScreen());
        yield return Wait.RealSeconds(3);
    }

    // The collector's share is what it has committed; the C heap holds the pictures' pixels, the fonts and the GL driver's.
    static void SayWhereMemoryGoes()
    {
        Say("memory_mb/managed_committed", GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0);
        if (NativeHeap.InUse is { } inUse)
            Say("memory_mb/native_in_use", inUse / 1048576.0);
    }

    /// <summary>
    /// Also raises the peak, so it is called even where the result isn't needed.
    /// </summary>
    double Megabytes()
    {
        var now = ResidentMegabytes();
        largestMegabytes = Math.Max(largestMegabytes, now);
        return now;
    }
}
