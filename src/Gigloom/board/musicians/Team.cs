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

public static class Teams
{
    /// <summary>The team's name as it stands in the names of sprites and skins.</summary>
    public static string Lower(this Team team) => team.ToString().ToLowerInvariant();
}
