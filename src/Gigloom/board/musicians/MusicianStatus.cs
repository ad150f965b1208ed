namespace Gigloom;

public enum MusicianStatus
{
    /// <summary>Performing on the stage.</summary>
    Play,

    /// <summary>Idle on the board.</summary>
    Wait,
}
