/*
 * Shows one artist with portrait, level, three stat gauges and the price of the next level.
 * OnCreate finds the artist's row from the cell's place and sets IsKnown; OnStart then paints
 * through the three Setting methods, of which SettingInit must come first because it looks up the
 * mArtist that the others read. A click on the button goes through ArtistPurchase to
 * EnchantValueChange, which raises the level, saves and repaints what changed.
 */
namespace Gigloom;

/// <summary>A row of the Artist tab. Its place among its siblings, counted from 1, is its artist's id.</summary>
public sealed partial class ArtistUpgradeCell : Component
{
    const string C_TypeIcon = ProfileUI.C_TypeIcon;
    const string c_typenameDesCode = "UpgradeArtist_Des2";

    Plate card = null!;
    Sprite portrait = null!;
    Sprite mTypeIcon = null!;
    SceneObject UnknownObj = null!;
    Label TypeName = null!;
    Label TypeDes = null!;
    SceneObject LevelObj = null!;
    Label LevelLabel = null!;
    GaugeUI mPopGauge = null!;
    GaugeUI mFocusGauge = null!;
    GaugeUI mHealthGauge = null!;
    UpgradeValueText UpgradeValueScript = null!;
    Skeleton UpgradeSpine = null!;

    int child;
    ArtistData? mArtistData;
    Artist? mArtist;

    public bool IsKnown { get; private set; }
    public int ArtistTeamID => mArtist?.Data.TeamID ?? -1;

    public void CheckKnown() => IsKnown = mArtistData is { IsKnown: true };

    public void SettingInit()
    {
        if (mArtistData is not { } data)
            return;

        // An unknown line is shown without its artist, even an owned one. After CheckKnown changes
        // IsKnown, this method has to run again to refresh mArtist.
        mArtist = IsKnown ? ArtistManager.Instance.GetArtist(child) : null;
        mTypeIcon.SpriteName = string.Format(C_TypeIcon, child);
        TypeName.Text = data.name_eng?.ToUpperInvariant() ?? "";
        TypeDes.Text = LangPack.Format(c_typenameDesCode, data.name);
        LevelLabel.Text = $"{mArtist?.EnchantLevel}";
        LevelObj.Active = IsKnown;
        UnknownObj.Active = !IsKnown;

        portrait.SpriteName = data.ProfileIconFileName;
        portrait.SetActive(IsKnown);
        card.Style = IsKnown ? Styles.Card : Styles.LockedCard;
    }

    public void SettingStat()
    {
        if (mArtistData is null)
            return;

        mPopGauge.UpgradeArtistStatSetting(mArtist, mArtistData);
        mFocusGauge.UpgradeArtistStatSetting(mArtist, mArtistData);
        mHealthGauge.UpgradeArtistStatSetting(mArtist, mArtistData);
    }

    public void SettingUpgradeValue() => UpgradeValueScript.ArtistSelectSetting(mArtist);

    public void Click_ArtistEnChant()
    {
        // TryPay returns false for a null artist, so a locked row stops here.
        if (ArtistPurchase.TryPay(mArtist))
            EnchantValueChange();
    }

    /// <summary>Gives the level that has just been paid for.</summary>
    public void EnchantValueChange()
    {
        if (mArtist is null)
            return;

        // The lines below report, save and show the new level, so the callback has to have run
        // when Play returns.
        UpgradeEffect.Play(UpgradeSpine, mArtist.OnEnchant);
        AppsFlyerManager.Instance.AddUpgradeValue(UpgradeTab.Artist, $"{child}", mArtist.EnchantLevel);
        ArtistManager.Instance.SaveArtistData();
        SettingStat();
        SettingUpgradeValue();
        LevelLabel.Text = $"{mArtist.EnchantLevel}";
    }

    public void Click_ProfileArtist()
    {
        if (mArtistData is not null)
            GameUI.Instance.PopupArtistInfo(mArtistData);
    }

    protected override void OnCreate()
    {
        // The first sibling has index 0 and shows artist 1, so reordering the rows, or putting
        // another node among them, changes who they stand for.
        child = Object.SiblingIndex + 1;
        mArtistData = ArtistTable.GetData(child);
        if (mArtistData is null)
            Journal.Error("Child Num Error ArtistUpgradeCell");
        CheckKnown();
    }

    protected override void OnStart()
    {
        SettingInit();
        SettingStat();
        SettingUpgradeValue();
    }
}
