namespace Gigloom;

/// <summary>One of the card's seven grade dots. It is lit while the card shows the grade of its place in the row.</summary>
public sealed class ProfileRareGradeTabCell : RareGradeCell
{
    protected override void OnEnable() => ProfileUI.OnGradeTab += Follow;

    protected override void OnDisable() => ProfileUI.OnGradeTab -= Follow;

    void Follow(int TabID) => SetActiveObj(Object.SiblingIndex + 1 == TabID % 10);

    internal static ProfileRareGradeTabCell Template() => new ProfileRareGradeTabCell().Sized(14, 14).Built(dot =>
    [
        dot.ActiveObj = new Plate(Styles.Pill(Palette.Yellow), 20, 20).Hidden(),
        dot.DeActiveObj = new Plate(Styles.Pill(Palette.DeepChrome), 14, 14),
    ]);
}
