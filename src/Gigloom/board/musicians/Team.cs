namespace Gigloom;

/// <summary>A team's number is also the number of its stage and of its board tab.</summary>
public enum Team
{
    BASIC,
    IDOL,
    BAND,
    ORCHESTRA,
    TV,
}
