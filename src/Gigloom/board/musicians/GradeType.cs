namespace Gigloom;

/// <summary>Trainees are Normal and artists Rare. The member names are also the skeleton folders.</summary>
public enum GradeType
{
    Normal,
    Rare,
    Legend,
    None,
}
