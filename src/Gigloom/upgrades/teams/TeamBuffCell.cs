/*
 * Shows a team buff as an icon over its percentage. The cell starts hidden; SettingBuff fills and
 * shows it, and DeActive hides it again.
 */
namespace Gigloom;

/// <summary>One active team buff on the main screen.</summary>
public sealed class TeamBuffCell : Component
{
    /// <summary>
    /// The colour tag opened here is closed by the one that starts Percent, so the two must be
    /// changed together.
    /// </summary>
    const string Defaultstring = "[8CFC41]+";
    const string Percent = "[-]%";

    Sprite mSprite = null!;
    Label mValue = null!;

    /// <param name="active">The buff has only just come on, which is announced.</param>
    public void SettingBuff(string spriteName, float value, string teamName, bool active)
    {
        mSprite.SpriteName = spriteName;
        // Turns a fraction into a whole percentage: 0.05 becomes +5%.
        mValue.Text = $"{Defaultstring}{value * 100:#0}{Percent}";
        Object.Active = true;
        // A buff that was already on only has its value updated, without effect or sound.
        if (!active)
            return;

        if (OnceUIManager.HasInstance)
            OnceUIManager.Instance.TeamBuffSpine(teamName);
        SoundController.Instance.EffectTeamBuff();
    }

    public void DeActive() => Object.Active = false;

    internal static TeamBuffCell Template(Action tapped) => new TeamBuffCell().With(new Button(60, 58, tapped)).Built(cell =>
    [
        cell.mSprite = Icon(size: 46).At(0, 6),
        new Plate(Styles.Pill(Palette.Night), 60, 22).At(0, -19),
        cell.mValue = Plain(size: 15).Within(52).At(0, -19),
    ]).Hidden();
}
