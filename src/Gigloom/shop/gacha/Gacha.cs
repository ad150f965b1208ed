namespace Gigloom;

/// <summary>The draws that hand out musicians.</summary>
public static class Gacha
{
    public const int SpecialShopID = 7;
    public const int BasicShopID = 8;
    public const int SpecialDraws = 10;

    public static ProbabilityData SpecialOdds =>
        new(ColumnType.CharacterLevel, ConfigTable.CharacterGacha10MusicianIds, ConfigTable.CharacterGacha10MusicianRates);

    /// <summary>Picks a musician without granting it. An id above the trainees stands for an artist's grade.</summary>
    public static MusicianData? GachaDrop(float[] rates, int[] ids)
    {
        var id = WeightedDraw.Pick(ids, rates);
        return MusicianTable.GetData(id > MusicianData.TopTraineeID ? GLUtil.ArtistDropMusician(id) : id);
    }

    /// <summary>Draws one musician, grants it and presents it.</summary>
    public static void BasicGachaDrop(float[] rates, int[] ids)
    {
        if (GachaDrop(rates, ids) is not { } musician)
            return;

        List<Musician> newcomers = [];
        Present(new CharacterGachaPopupPopupData(GachType.Basic, Grant(musician, newcomers), null) { Newcomers = newcomers });
    }

    /// <summary>Draws ten musicians, grants them and presents them, with ten more on offer at the row's price.</summary>
    public static void SpecialGachDrop(ShopData row)
    {
        List<Musician> results = [];
        List<Musician> newcomers = [];
        while (results.Count < SpecialDraws)
        {
            if (SpecialDrop() is not { } musician)
            {
                Journal.Error("Gacha Error");
                return;
            }
            results.Add(Grant(musician, newcomers));
        }
        Present(new CharacterGachaPopupPopupData(GachType.Special, null, results, () => SpecialGachDrop(row), row.Price)
        {
            Newcomers = newcomers,
        });
    }

    /// <summary>The ten-draw that the row's limit makes free.</summary>
    public static void FreeSpecialGachDrop(ShopData row)
    {
        SpecialGachDrop(row);
        ShopStorageManager.Instance.Purchase(row);
    }

    static MusicianData? SpecialDrop()
    {
        var pick = GachaDrop(SpecialOdds.rates, SpecialOdds.ratings);
        if (Saved.Flag(Config.SAVE_FIRST_SPECIAL_GACHA))
            return pick;

        Saved.SetFlag(Config.SAVE_FIRST_SPECIAL_GACHA, true);
        Journal.Info("SAVE_FIRST_SPECIAL_GACHA");
        return GachaDrop(ConfigTable.FirstMergeRareMusicianRates, ConfigTable.FirstMergeRareMusicianIds);
    }

    // The album is asked first, since reaching the board enters the musician in it.
    static Musician Grant(MusicianData musician, List<Musician> newcomers)
    {
        var shown = new Musician(musician);
        if (!RecordManager.Instance.isCollectMusician(musician.id) && !newcomers.Exists(earlier => earlier.Data == musician))
            newcomers.Add(shown);
        MusicianManager.Instance.AddToBoard(musician.id);
        return shown;
    }

    static void Present(CharacterGachaPopupPopupData draw) => PopupUI.ShowPopup(PopupType.CharacterGachaPopup, draw);
}
