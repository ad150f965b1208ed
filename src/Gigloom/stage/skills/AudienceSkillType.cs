namespace Gigloom;

/// <summary>The pay that an audience skill raises.</summary>
public enum AudienceSkillType
{
    GoldStickUp,
    StickUp,
    GoldUp,
}
