namespace Gigloom;

/// <summary>One step of the tutorial, and whether the player has done it.</summary>
public sealed class Tutorials : Nullable
{
    /// <summary>Null for a stored step that the table no longer has.</summary>
    public readonly TutorialData? m_data;

    /// <summary>Runs when the step completes: it hides the overlay that showed it.</summary>
    public Action? m_callBack;

    public Tutorials(TutorialData data) => (m_data, ID) = (data, data.id);

    public Tutorials(JSONObject saved)
    {
        ID = (int)saved.GetLong(nameof(ID));
        IsComplete = saved.GetInt(nameof(IsComplete)) == 1;
        m_data = TutorialTable.GetData(ID);
    }

    public int ID { get; }

    public bool IsComplete { get; private set; }

    public int NextID => m_data?.NextID ?? -1;

    public void OnComplete()
    {
        IsComplete = true;
        m_callBack?.Invoke();
    }

    /// <summary>Makes the step due again.</summary>
    public void CompleteInit() => IsComplete = false;

    public Dictionary<string, object> getSaveData() =>
        m_data is null ? [] : new() { [nameof(ID)] = ID, [nameof(IsComplete)] = IsComplete ? 1 : 0 };
}
