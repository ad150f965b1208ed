/*
 * Tests how stored values survive damage and restarts, and how settings files are layered. Saved
 * reads lists and numbers and falls back when they are unreadable, PrefsManager keeps the player's
 * options, and Settings merges a local file over the shipped one.
 */
namespace Gigloom.Tests;

public class SavedTests
{
    [Fact]
    public void What_cannot_be_read_is_copied_aside_and_the_rest_loads() => Game.RunEmpty(static _ =>
    {
        // Three entries must drop out: 7 is no object, 3000000000 overflows GetInt, and 0 is
        // turned down by the reader below, which returns null for it.
        const string list = """[{"ID":1},7,{"ID":3000000000},{"ID":0},{"ID":2}]""";
        Prefs.SetString("list", list);
        Prefs.SetString("empty", "");
        List<int> Ids(string key) => Saved.List<int>(key, entry => entry.GetInt("ID") is var id and > 0 ? id : null);

        Assert.Equal([1, 2], Ids("list"));
        Assert.Empty(Ids("empty"));
        // Both damaged texts use the same key, so the second copy must not overwrite the first.
        foreach (var damage in new[] { "12x", "[{" })
        {
            Prefs.SetString("gold", damage);
            Assert.Equal(5000, Saved.Long("gold", 5000));
        }

        var copies = Prefs.Keys.Where(key => key.Contains(Saved.UnreadableSuffix)).Order().Select(key => Prefs.GetString(key));
        // The list is copied whole, not just its bad entries. The empty value counts as having no
        // entries rather than as damage, so it leaves no copy.
        Assert.Equal(["12x", "[{", list], copies);
    });

    [Fact]
    public void Settings_survive_a_restart_and_the_cookie_is_not_stored_in_the_clear() => Game.RunEmpty(
        static _ =>
        {
            Assert.True(PrefsManager.IsOnMusic() && PrefsManager.IsOnSFX() && !PrefsManager.isValidCookieInfo());
            PrefsManager.ToggleMusic();
            PrefsManager.SetCookieInfo("session=backstage");
            PrefsManager.SetQuindleAT("token");
            PrefsManager.SetShowTimeForAD(new DateTime(2027, 3, 4, 15, 6, 7));
        },
        static _ =>
        {
            Assert.Equal((false, "session=backstage"), (PrefsManager.IsOnMusic(), PrefsManager.GetCookieInfo()));
            Assert.Equal("20270304150607", Prefs.GetString("showTimeForAD"));
            Assert.False(Prefs.Has("Cookie"));

            // Resets the music switch, the cookie and the advert time to their defaults, but keeps
            // the token.
            PrefsManager.RemoveData();
            Assert.True(PrefsManager.IsOnMusic());
            Assert.Equal(("", "token"), (PrefsManager.GetCookieInfo(), PrefsManager.GetQuindleAT()));
            Assert.Equal(new DateTime(1970, 1, 1, 12, 0, 0), PrefsManager.GetShowTimeForAD());
        });

    [Theory]
    [InlineData("""{ "cipherSalt": "mine" }""", "mine", false)]
    [InlineData("""{ "cipherSalt": mine }""", "Soundcheck-At-Seven", true)]
    public void The_players_settings_file_overrides_the_shipped_one_unless_it_is_broken(string file, string salt, bool warns)
    {
        List<string> log = [];
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"), file);
        // The listener is attached in prepare, so that the warning about the file is caught during
        // launch.
        new Installation(folder.Path).Launch(scene: null, prepare: () => Journal.Written += log.Add, play: _ =>
        {
            Assert.Equal(salt, Settings.Get("cipherSalt"));
            // The local file does not set this key, so the value must come from the shipped
            // settings.
            Assert.NotEmpty(Settings.Get("serverUrl"));
        });

        Assert.Equal(warns, log.Exists(line => line.Contains("settings.json is ignored: line 1")));
    }
}
