/*
 * Holds the owned artists and, per team, whether its first dialog has been shown, each saved under
 * its own key. AddArtist puts one new artist in the list and saves at once; CompareRareArtist
 * feeds it the artist ids of the roster's rare musicians, so the roster must be loaded first. The
 * two Load methods clear the state in memory before they fill it, so they can run again without
 * doubling anything.
 */
namespace Gigloom;

/// <summary>The player's artists. One is owned from the first musician of its line on, and for good.</summary>
public sealed class ArtistManager : VK_Singleton<ArtistManager>
{
    const int TeamCount = 4;

    readonly List<Artist> m_Artist = [];
    readonly bool[] mFirstGainTeam = new bool[TeamCount];

    public IReadOnlyList<Artist> Artists => m_Artist;
    public Artist? SelectUpgradeArtist { get; set; }

    public Artist? GetArtist(int id) => m_Artist.Find(artist => artist.Data.id == id);

    public bool isContainArtist(int id) => GetArtist(id) is not null;

    /// <summary>False when the artist is owned already, or there is no such artist.</summary>
    public bool AddArtist(int id)
    {
        if (isContainArtist(id) || ArtistTable.GetData(id) is not { } data)
            return false;

        m_Artist.Add(new Artist(data));
        SaveArtistData();
        return true;
    }

    /// <summary>Completes the owned artists from the rare musicians of the roster. False when some were missing.</summary>
    public bool CompareRareArtist()
    {
        var ids = GetID(Enumerable.Range(1, TeamCount)
            .SelectMany(team => MusicianManager.Instance.GetMusicians(GradeType.Rare, team)));
        // Only the counts are compared. Rare musicians with artist ids 2, 2 and 5 give two
        // distinct ids, so two owned artists are enough to return here, whichever they are.
        if (m_Artist.Count >= GetDistinctCount(ids))
            return true;

        Journal.Info($"Compare Rare = {ids.Count}");
        Journal.Info($"Artist count = {m_Artist.Count}");
        foreach (var id in ids)
        {
            // The ids still hold their duplicates, and AddArtist refuses an owned one, so this
            // message also appears for artists that are simply there already.
            if (!AddArtist(id))
                Journal.Info("Add Fail");
        }

        Journal.Warn("Compare value Different");
        return false;
    }

    public List<int> GetID(IEnumerable<Musician> musicians) => [.. musicians.Select(musician => musician.Data.ArtistID)];

    public int GetDistinctCount(IEnumerable<int> ids) => ids.Distinct().Count();

    /// <summary>Whether the player has seen the dialog that introduces this team (1 to 4).</summary>
    public bool isFirstGainRareTeam(int team) => mFirstGainTeam[team - 1];

    public void SaveShowPopupFirstGainTeam(int team)
    {
        mFirstGainTeam[team - 1] = true;
        SaveFirstGainTeamData();
    }

    public void SetArtistLevels(int level)
    {
        m_Artist.ForEach(artist => artist.SetEnchantLevel(level));
        SaveArtistData();
    }

    public void SaveArtistData() => Saved.SetList(Config.SAVE_ARTIST_KEY, m_Artist.Select(artist => artist.getSaveData()));

    public void SaveFirstGainTeamData() => Prefs.SetString(Config.SAVE_FIRST_GAIN_TEAM, string.Join(',', mFirstGainTeam));

    public void LoadArtistData()
    {
        SelectUpgradeArtist = null;
        m_Artist.Clear();
        // If an artist was stored twice, the first entry wins.
        m_Artist.AddRange(Saved.List(Config.SAVE_ARTIST_KEY, saved => new Artist(saved)).DistinctBy(artist => artist.Data));
    }

    public void LoadFirstGainTeamData()
    {
        Array.Clear(mFirstGainTeam);
        var flags = Prefs.GetString(Config.SAVE_FIRST_GAIN_TEAM);
        if (flags.Length == 0)
            return;

        var pieces = flags.Split(',');
        var readable = pieces.Length <= TeamCount;
        // A piece that is no truth value leaves its flag false. Two good pieces set two flags and
        // pass; a fifth piece is not read but makes the text count as unreadable.
        for (var i = 0; i < Math.Min(pieces.Length, TeamCount); i++)
            readable &= bool.TryParse(pieces[i], out mFirstGainTeam[i]);
        if (!readable)
            Saved.KeepUnreadable(Config.SAVE_FIRST_GAIN_TEAM, "It is not four truth values.");
    }
}
