namespace Gigloom;

/// <summary>What a musician plays. The member names are table cells and parts of sprite names.</summary>
public enum MusicianType
{
    trainee,
    singer,
    dancer,
    rapper,
    guitarist,
    drummer,
    keyboardist,
    violinist,
    trumpeter,
    conductor,
    host,
    dj,
    crooner,
}
