namespace Gigloom;

// Who performs on which stage, by unique key, so that they are seated again at the next start.
partial class StorageManager
{
    const int SeatCount = 10;
    const int EmptySeat = -1;

    readonly Dictionary<int, int[]> m_playMusicianDeckKeys = [];

    /// <summary>The unique keys of the selected stage's performers, in seat order.</summary>
    public List<int> PlayMusicianKeys => [.. m_playMusicianDeckKeys.GetValueOrDefault(SelectedStage, []).Where(key => key >= 0)];

    static int SelectedStage => StageManager.Instance.selectStage.Data.id;

    /// <summary>Gives a musician the first empty seat of the selected stage.</summary>
    public void AddPlayCar(int key)
    {
        ReplaceSeat(key, EmptySeat);
        ReplaceSeat(EmptySeat, key);
        SavePlayCarData();
    }

    /// <summary>Frees a musician's seat on the selected stage.</summary>
    public void RemovePlayCar(int key) => RemovePlayCar([key]);

    public void RemovePlayCar(List<int> keys)
    {
        keys.ForEach(key => ReplaceSeat(key, EmptySeat));
        SavePlayCarData();
    }

    public void SavePlayCarData() => Saved.SetObject(Config.SAVE_PLAY_MUSICIAN_KEY, m_playMusicianDeckKeys);

    public void LoadPlayMusicianData()
    {
        m_playMusicianDeckKeys.Clear();
        foreach (var (stage, seats) in SavedMembers.Map(Config.SAVE_PLAY_MUSICIAN_KEY, ReadSeats))
            m_playMusicianDeckKeys[stage] = seats;
    }

    static (int Stage, int[] Seats) ReadSeats(JSONObject saved, string stage) =>
        (int.Parse(stage), Seats(saved.GetIntList(stage) ?? throw new FormatException("It is not a list of seats.")));

    static int[] Seats(IEnumerable<int> keys) =>
        [.. keys.Select(key => Math.Max(key, EmptySeat)).Concat(Enumerable.Repeat(EmptySeat, SeatCount)).Take(SeatCount)];

    void ReplaceSeat(int holder, int newcomer)
    {
        m_playMusicianDeckKeys.TryAdd(SelectedStage, Seats([]));
        int[] seats = m_playMusicianDeckKeys[SelectedStage];
        int seat = Array.IndexOf(seats, holder);
        if (seat >= 0)
            seats[seat] = newcomer;
    }
}
