/*
 * Shows the level as a number and the experience as a bar, both read afresh from GLUser on each
 * Redraw. While enabled, it redraws when GameUI initialises and when the experience changes.
 */
namespace Gigloom;

/// <summary>The player's level and experience, at the top left of the main screen.</summary>
public sealed class PlayerUI : Component
{
    public Label mLevelValue = null!;
    public ProgressBar mExpBar = null!;

    internal static SceneObject Template(Action tapped) => new PlayerUI().With(new Button(160, 76, tapped)).Built(player =>
    [
        player.mExpBar = Bar(Palette.Cyan, 108, 26).At(20, 6),
        Icon("ui_level_badge", 72).At(-42, 0),
        player.mLevelValue = Amount(25).Within(40).At(-42, 0),
    ]);

    protected override void OnEnable()
    {
        GameUI.OnUIinit += Redraw;
        GLUser.Instance.OnChangeExp += OnChangeExp;
    }

    protected override void OnDisable()
    {
        GameUI.OnUIinit -= Redraw;
        GLUser.Instance.OnChangeExp -= OnChangeExp;
    }

    /// <summary>
    /// The amount is ignored, as Redraw reads the user's current values.
    /// </summary>
    void OnChangeExp(int exp) => Redraw();

    void Redraw()
    {
        var user = GLUser.Instance;
        mLevelValue.Text = $"{user.Level}";
        // The cast keeps the fraction: 30 of 120 fills 0.25 of the bar, where whole-number
        // division would give 0. Without level data the bar is empty.
        mExpBar.Value = user.PlayerLevelData is { } next ? (float)user.Exp / next.Exp : 0;
    }
}
