/*
 * Exports a save as a JSON record and imports it into another save through BackupRecord. The first
 * test carries a whole save across, and the second damages one part of a fresh record and expects
 * it to be taken whole or refused without a trace.
 */
namespace Gigloom.Tests;

public class BackupRecordTests
{
    [Fact]
    public void A_backup_brings_the_whole_save_to_another_installation()
    {
        var backup = "";
        Game.RunWithoutScene(Saves.MidGame, _ => backup = GLUtil.GetDataBackUp());
        // The target holds a speed-up time that the backup lacks, so an import that only added
        // keys would leave it behind.
        Game.RunWithoutScene(Saves.New.With(() => Prefs.SetString(Config.SAVE_SPEED_UP_KEY, "01/01/2030 00:00:00")), _ =>
        {
            Assert.True(BackupRecord.TryImport(backup));
            Assert.Equal(backup, GLUtil.GetDataBackUp());
            var record = new JSONObject(backup);
            Assert.Equal((58, 14), (record.Data!.Count, record.GetInt("SAVE_MERGE_NORMAL_SLOT_KEY")));
            Assert.False(Prefs.Has(Config.SAVE_SPEED_UP_KEY));
        });
    }

    /// <summary>
    /// The cases cover a missing key, a wrong type, a number beyond int, broken JSON and unreadable
    /// text. Only the review key may be missing, and 01:30:00 is a valid total time.
    /// </summary>
    [Theory]
    [InlineData("\"INDUCE_REVIEW_POPUP_KEY\"", "\"other\"", true)]
    [InlineData("\"SAVE_SPONSOR_LAST_GAIN_REWARD_TIME_KEY\"", "\"other\"", false)]
    [InlineData("\"SAVE_QUIT_TIME_KEY\":\"\"", "\"SAVE_QUIT_TIME_KEY\":5", false)]
    [InlineData("\"SAVE_PLAYER_EXP_KEY\":0", "\"SAVE_PLAYER_EXP_KEY\":3000000000", false)]
    [InlineData("\"SAVE_GOLD_KEY\":", "", false)]
    [InlineData("\"SAVE_GOLD_KEY\":\"\"", "\"SAVE_GOLD_KEY\":\"lots\"", false)]
    [InlineData("\"SAVE_MUSICIAN_KEY\":\"[]\"", "\"SAVE_MUSICIAN_KEY\":\"[{\"", false)]
    [InlineData("\"SAVE_MUSICIAN_KEY\":\"[]\"", "\"SAVE_MUSICIAN_KEY\":\"[1]\"", false)]
    [InlineData("\"SAVE_PLAY_MUSICIAN_KEY\":\"\"", "\"SAVE_PLAY_MUSICIAN_KEY\":\"[]\"", false)]
    [InlineData("\"SAVE_QUIT_TIME_KEY\":\"\"", "\"SAVE_QUIT_TIME_KEY\":\"yesterday\"", false)]
    [InlineData("\"SAVE_TOTAL_TIME_KEY\":\"\"", "\"SAVE_TOTAL_TIME_KEY\":\"01:30:00\"", true)]
    public void A_record_is_imported_whole_or_not_at_all(string part, string damaged, bool valid) =>
        Game.RunWithoutScene(Saves.New, _ =>
        {
            var record = GLUtil.GetDataBackUp().Replace(part, damaged);
            // Replace does nothing when the part is not found, and an undamaged record would then
            // be tested unnoticed.
            Assert.Contains(damaged, record);
            // The record was taken at level 0, so a later 0 proves the import and a 9 proves that
            // nothing was touched.
            Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, 9);

            Assert.Equal(valid, BackupRecord.TryImport(record));
            Assert.Equal(valid ? 0 : 9, Prefs.GetInt(Config.SAVE_PLAYER_LEVEL_KEY));
        });
}
