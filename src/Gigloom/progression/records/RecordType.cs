namespace Gigloom;

/// <summary>The lifetime counters. They are saved by member name.</summary>
public enum RecordType
{
    MusicianMerge,
    ArtistMerge,
    LegendMerge,
    WatchAD,
    None,
}
