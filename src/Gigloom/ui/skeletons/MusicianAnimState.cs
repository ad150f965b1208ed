namespace Gigloom;

/// <summary>Each member is named as the animation is in a musician's skeleton.</summary>
public enum MusicianAnimState
{
    None, idle, walk, tired, action_1_start, action_1, action_1_end, action_2_start, action_2, action_2_end,
}
