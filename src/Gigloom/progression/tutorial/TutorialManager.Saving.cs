/*
 * Loads and stores the steps, the index of the due step and the first-run flag. Loading merges the
 * saved steps with the table, and saving the steps also writes the index and the flag.
 */
namespace Gigloom;

partial class TutorialManager
{
    readonly OrderedDictionary<int, Tutorials> m_tutorials = [];

    public IReadOnlyDictionary<int, Tutorials> Tutorials => m_tutorials;

    public Tutorials? GetTutorials(int tutorialID) => m_tutorials.GetValueOrDefault(tutorialID);

    public bool GetIDComplete(int ID) => GetTutorials(ID) is { IsComplete: true };

    /// <summary>A step that the stored list lacks comes from the table, still to be done.</summary>
    public void LoadTutorialData()
    {
        m_tutorials.Clear();
        // Stored steps go in first and TryAdd keeps the first entry of an id, so a table row
        // cannot reset a completed step.
        foreach (var step in Saved.List(Config.SAVE_TUTORIAL_KEY, saved => new Tutorials(saved)))
            m_tutorials.TryAdd(step.ID, step);

        var stored = m_tutorials.Count;
        foreach (var row in TutorialTable.Datas)
            m_tutorials.TryAdd(row.id, new Tutorials(row));

        // This must come before the save below, which would otherwise overwrite the stored index
        // and flag with the values in memory.
        LoadTutorialIndex();
        if (m_tutorials.Count > stored)
            SaveTutorialData();
    }

    public void LoadTutorialIndex()
    {
        TutorialIndex = Prefs.GetInt(Config.SAVE_TUTORIAL_INDEX, TutorialStep.Recruit);
        GLUser.tutorialIsFirst = IsFirst = Saved.Flag(Config.SAVE_TUTORIAL_FIRST, fallback: true);
    }

    public void SaveTutorialData()
    {
        Saved.SetList(Config.SAVE_TUTORIAL_KEY, m_tutorials.Values.Select(step => step.getSaveData()));
        SaveTutorialIndex();
    }

    public void SaveTutorialIndex()
    {
        // No step has the id 0, so an index never set is stored as the first step.
        if (TutorialIndex == 0)
            TutorialIndex = TutorialStep.Recruit;
        Prefs.SetInt(Config.SAVE_TUTORIAL_INDEX, TutorialIndex);
        Saved.SetFlag(Config.SAVE_TUTORIAL_FIRST, GLUser.tutorialIsFirst = IsFirst);
    }
}
