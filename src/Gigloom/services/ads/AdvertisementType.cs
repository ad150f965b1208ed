namespace Gigloom;

/// <summary>The offers that a video can pay for, by their id in the Advertisements table.</summary>
public enum AdvertisementType
{
    LikeAD = 1,
    SpeedUP = 2,
    QuickMerge = 3,
    Sponsor = 4,
    Offline = 5,
    Shop_Free_Gold = 6,
    Shop_Free_Cash = 7,
    Shop_Free_Stick = 8,
    Shop_Basic_Gacha = 9,
    AudienceSkill_init = 10,
    Attendance = 11,
    Test = 999,
}
