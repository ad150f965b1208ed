/*
 * Tests the data tables and the texts in the player's language. Rows come from registered
 * resources, from text passed in directly or from a downloaded file, and are then read through
 * static members of the table classes. Since those members are shared, the tests run inside Game
 * and load what they need first. The last test checks the weighted draw on its own, without a
 * game.
 */
namespace Gigloom.Tests;

public class TableTests
{
    [Fact]
    public void Tables_and_texts_load_in_eight_languages() => Game.RunWithoutScene(Saves.Beginner, static player =>
    {
        // This label's own text serves as the key, while the next one is given its key explicitly.
        var caption = Scenes.Add(new Label("Common_Cancel", 20).With(new LangPackUI()));
        var hidden = Scenes.Add(new Label("", 20).With(new LangPackUI("Common_Cancel")));
        player.Frames();
        // While inactive, the label misses the language changes in the loop, so it has to catch up
        // on the last of them when it is shown again.
        hidden.SetActive(false);

        List<string> shown = [];
        // The range leaves out the enum's last value.
        foreach (var language in Enum.GetValues<LangPack.LangType>()[..^1])
        {
            LangPack.ChangeLangType(language);
            Assert.All(MusicianTable.Datas, row => Assert.NotEmpty(row.name));
            shown.Add($"{caption.Text}: {string.Join(", ", MusicianTable.Datas.Select(row => row.name))}");
        }
        hidden.SetActive(true);

        Assert.Equal(8, shown.Distinct().Count());
        Assert.StartsWith("Cancel: Shy Starter, ", shown[(int)LangPack.LangType.ENG]);
        Assert.Equal("Abbrechen", hidden.Text);
        Assert.Empty(player.Missing);
    });

    [Theory]
    [InlineData("JPN", LangPack.LangType.JPN)]
    [InlineData("CHI_T", LangPack.LangType.CHI_T)]
    [InlineData("FRE", LangPack.LangType.ENG)]
    public void A_first_run_takes_the_systems_language(string system, LangPack.LangType expected) =>
        Game.RunFrom(null, Saves.New with { Language = system }, _ =>
        {
            // Without a stored choice the system language decides, and one that is not offered,
            // such as FRE, becomes ENG. The -1 below would reveal that nothing was saved.
            Prefs.Delete("LangType");
            LangPack.LoadLocalTable("Langs");
            Assert.Equal((int)expected, Prefs.GetInt("LangType", -1));
        });

    [Fact]
    public void The_first_row_of_a_key_wins_and_a_missing_key_shows_itself() => Game.RunEmpty(static player =>
    {
        // Mixes three kinds of line break and a lower-case language name. The second greet row is
        // ignored, and short has no English field, so its key is shown and reported as missing.
        Resources.Register("Langs", "Key\tKOR\teng\r\ngreet\t안녕\tHi\\nthere\r\ngreet\t-\t-\rshort\t-\n\t-\t-");
        LangPack.ChangeLangType(LangPack.LangType.ENG);

        Assert.Equal(("Hi\nthere", "short"), (LangPack.Get("greet"), LangPack.Get("short")));
        Assert.Equal(["missing text \"short\""], player.Missing);
    });

    [Fact]
    public void A_table_keeps_its_rows_when_a_load_fails_and_prefers_a_download() => Game.RunEmpty(static _ =>
    {
        var table = new DrumTable();
        table.LoadText("ID\tName_ENG\n7\tSnare\n7\tTom\nx\t808");
        // No resource named Drums is registered, so this load finds nothing and must leave the
        // three rows in place, as must the short row that throws below.
        DrumTable.loadDatas();
        Assert.Throws<InvalidDataException>(() => table.LoadText("ID\tName_ENG\n1"));
        Assert.Equal(
            ("Snare", "808", 3), (DrumTable.GetData(7)!.name_eng, DrumTable.GetData(9999)!.name_eng, DrumTable.Datas.Count));

        Directory.CreateDirectory(AssetCache.Folder);
        // A downloaded table is a JSON object keyed by the table name, encrypted and stored as
        // Base64. Loading it replaces the earlier rows, so id 7 is gone afterwards.
        var sealedRows = Aes.Encrypt("""{"Drums":[{"ID":2}]}"""u8.ToArray(), Aes.Type.Simple);
        File.WriteAllText(AssetCache.PathOf("Drums"), Convert.ToBase64String(sealedRows));
        table.LoadFile("Drums", useEncrypt: true);
        Assert.Equal(2, DrumTable.Datas.Single().id);
        Assert.Null(DrumTable.GetData(7));
    });

    [Fact]
    public void The_tuning_table_reads_lists_steps_prices_and_favours_the_first_merge() => Game.RunEmpty(static _ =>
    {
        Resources.Register("Config", """
            PurchaseMusicianPriceRanges	PurchaseMusicianIncrementPrices	FirstMergeRareMusicianIds	FirstMergeRareMusicianRates	MergeRareMusicianIds	MergeRareMusicianRates
            0/1000/5000	10/50/	101	1	x/201	0/1
            """);
        ConfigTable.loadDatas();

        // A price holds from its range start up to the next: 999 still costs 10, and 1000 costs
        // 50. The empty third price reads as 0.
        Assert.Equal([10, 10, 50, 0], Array.ConvertAll([0, 999, 1000, 5000], ConfigTable.GetPurchaseMusicianIncrementPrice));
        // The first call draws from the FirstMerge lists and the second from the ordinary ones,
        // where x became id 0 with rate 0 and so cannot be drawn.
        Assert.Equal((101, 201), (ConfigTable.GetMergeRareMusicianID(), ConfigTable.GetMergeRareMusicianID()));
        new ConfigTable().InsertData(new JSONObject());
        Assert.Equal([0, 201], ConfigTable.MergeRareMusicianIds);
    });

    /// <summary>
    /// A roll on a boundary belongs to the next entry, so 0.5 picks index 1. Three times 0.333333
    /// is close enough to one for the last entry to take the rest, but 0.999 is not, and 0.9995
    /// hits nothing. A rate of 0 is not drawn, even at a roll of 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.5f }, 0.5f, 1)]
    [InlineData(new[] { 0.5f, 0.5f, 0 }, 1f, 1)]
    [InlineData(new[] { 0.333333f, 0.333333f, 0.333333f }, 0.9999999f, 2)]
    [InlineData(new[] { 0, 1f }, 0f, 1)]
    [InlineData(new[] { 0.5f, 0.499f }, 0.9995f, WeightedDraw.Nothing)]
    [InlineData(new float[0], 0f, WeightedDraw.Nothing)]
    public void Rates_that_sum_to_one_always_hit_and_lower_ones_may_miss(float[] rates, float roll, int expected) =>
        Assert.Equal(expected, WeightedDraw.Index(rates, roll));

    sealed class DrumTable() : DataTable<DrumTable, Drum>("Drums");

    sealed class Drum : TKEntity;
}
