namespace Gigloom;

/// <summary>The member names are table cells and parts of text keys.</summary>
public enum RewardType
{
    StageSlot,
    MergeSlot,
    Diamond,
    Gold,
    MusicianBox,
    Musician,
    TeamStick,
    StickBox,
    Item,
    TimeAttackTicket,
    None,
}
