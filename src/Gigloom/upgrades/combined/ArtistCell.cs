/*
 * Shows one artist in the picker, or a lock if the player does not have it. Select stores the
 * artist in ArtistManager and then raises the static OnArtistProfile, on which enabled cells move
 * the highlight and UpgradeSection redraws its page. The first cell selects itself at the start,
 * without a sound.
 */
namespace Gigloom;

/// <summary>A cell of the artist picker. Its place among its siblings, counted from 1, is its artist's id.</summary>
public sealed class ArtistCell : Component
{
    public delegate void EventHandler(int number);

    Sprite icon = null!;
    SceneObject unknown = null!;
    SceneObject selection = null!;
    int number;
    Artist? artist;

    public static event EventHandler? OnArtistProfile;

    public void OnClick()
    {
        SoundController.Instance.EffectMainBTN();
        Select();
    }

    internal static ArtistCell Template()
    {
        const float width = 142, height = 122;
        var cell = new ArtistCell();
        return cell.With(new Button(width, height, cell.OnClick)).Holding(
            Card(width, height),
            cell.selection = new Plate(Styles.LitCard, width, height).Hidden(),
            cell.icon = Icon(size: 96).At(0, 2),
            cell.unknown = Icon("upgrade_icon_artist_lock", 96).At(0, 2));
    }

    /// <summary>
    /// Index 0 is artist 1. The artist is looked up once, at creation, and null means that the lock
    /// is shown instead of the icon.
    /// </summary>
    protected override void OnCreate()
    {
        number = Object.SiblingIndex;
        artist = ArtistManager.Instance.GetArtist(number + 1);
        icon.SetActive(artist is not null);
        icon.SpriteName = artist?.Data.UpgradeIconFileName ?? "";
        unknown.Active = artist is null;
    }

    protected override void OnEnable() => OnArtistProfile += Mark;

    protected override void OnDisable() => OnArtistProfile -= Mark;

    protected override void OnStart()
    {
        if (number == 0)
            Select();
    }

    /// <summary>
    /// A locked cell can be selected too. It stores null, so the number is what tells listeners
    /// which artist was meant.
    /// </summary>
    void Select()
    {
        ArtistManager.Instance.SelectUpgradeArtist = artist;
        OnArtistProfile?.Invoke(number);
    }

    void Mark(int selected) => selection.Active = selected == number;
}
