/*
 * Opens the settings dialog as a player would and checks that its switches, languages, links and
 * other buttons do their work. Tests with two steps restart the game in between, so the second
 * step sees what was saved and not what was still in memory. AssertAllAre reads the effect of the
 * four switches from sound, reminders and toggles, and WordsAfterClosing turns the screen into
 * words that can be compared across runs.
 */
using static Gigloom.Tests.ServiceSteps;

namespace Gigloom.Tests;

public sealed class SettingsTests
{
    static readonly string[] Switches = ["Music", "Sounds", "Reminders", "Effects"];

    [Fact]
    public void Each_switch_takes_effect_and_survives_a_restart() => Game.Run(Saves.MidGame,
        static player =>
        {
            player.OpenSettings();
            AssertAllAre(true, player);
            // Each tap flips a switch, so this relies on all four being on, as the line before has
            // checked.
            Array.ForEach(Switches, name => player.Tap(name));
            AssertAllAre(false, player);
        },
        static player =>
        {
            player.OpenSettings();
            AssertAllAre(false, player);
            Array.ForEach(Switches, name => player.Tap(name));
            AssertAllAre(true, player);
        });

    [Fact]
    public void Choosing_a_language_shows_at_once_what_a_restart_in_it_shows()
    {
        List<string> atOnce = [];
        Game.Run(Saves.MidGame,
            player =>
            {
                player.OpenSettings();
                player.Tap("Deutsch");
                Assert.True(player.Sees("Noch nicht angemeldet"));
                atOnce.AddRange(WordsAfterClosing(player));
            },
            player =>
            {
                player.OpenSettings();
                player.Wait(0.5);
                // Both lists go through the same reduction to words, so a text that kept its old
                // language until the restart would make them differ.
                Assert.Equal(WordsAfterClosing(player), atOnce);
            });
    }

    [Fact]
    public void Copying_the_id_signs_in_and_the_id_lasts()
    {
        // Carries the copied id from the first run to the second.
        var id = "";
        Game.Run(Saves.Beginner,
            player =>
            {
                player.OpenSettings();
                player.Tap("Copy");
                player.Reads("CompleteCopy");
                id = player.Clipboard.Text;
                Assert.Contains(id, player.Texts);
            },
            player =>
            {
                player.OpenSettings();
                player.WaitUntil(() => player.Texts.Contains(id), seconds: 1);
            });
    }

    [Fact]
    public void The_ranking_shows_the_reported_merges_and_the_back_key_closes_only_it() =>
        Game.Run(Saves.Beginner, static player =>
        {
            player.OpenSettings();
            foreach (var total in new[] { "1,234", "2,468" })
            {
                // Adds to the running total, so the second round must show 1234 + 1234 = 2,468.
                RecordManager.Instance.Add(RecordType.MusicianMerge, 1234);
                player.Tap("Ranking");
                player.WaitUntil(() => player.Sees(total), seconds: 1);
                // One entry in each round: a second report updates the player's line and does not
                // add another.
                Assert.Single(player.Texts, "merges");
                player.Back();
            }
            Assert.Equal([PopupType.SettingPopup], player.Dialogs);
        });

    [Fact]
    public void Review_and_contact_appear_once_they_have_an_address() => Game.Run(Saves.Beginner, static player =>
    {
        player.OpenSettings();
        player.Wait(0.5);
        Assert.False(player.CanTap("Review") || player.CanTap("Contact"));
        player.Back();

        // Set while the dialog is closed, so that the next opening is the one that must show the
        // buttons.
        Settings.Override("reviewUrl", "https://example.org/rate");
        Settings.Override("supportEmail", "help@example.org");
        player.OpenSettings();
        player.Tap("Review");
        player.Tap("Contact");

        // Cuts each link at the question mark, so whatever follows the address is not compared.
        Assert.Equal(["https://example.org/rate", "mailto:help@example.org"],
            player.OpenedLinks.Select(link => link.Split('?')[0]));
    });

    [Fact]
    public void Help_credits_and_quitting_are_reached_by_taps() => Game.Run(Saves.Beginner, static player =>
    {
        var last = FAQTable.Datas[^1];
        player.Tap("Menu");
        player.Tap("FAQ");
        player.Tap(PopupUI.popupStack[0].Object.AllBelow<FAQCell>()[^1]);
        // Looks for the first 20 characters of the description, which therefore has to be at least
        // that long.
        player.WaitUntil(() => player.Sees(last.name) && player.Sees(last.descript[..20]), seconds: 1);
        PopupUI.HideAllPopup();

        player.OpenSettings();
        player.Tap("Credits");
        player.WaitUntil(() => player.Sees("Frank Wen"), seconds: 1);
        PopupUI.HideAllPopup();

        // With every dialog closed, the back key asks whether to leave. The first answer stays and
        // the second quits.
        player.Back();
        player.Tap("Stay");
        player.Back();
        Assert.False(player.HasLeft);
        player.Tap("Quit");
        Assert.True(player.HasLeft);
    });

    [Fact]
    public void The_story_button_replays_the_opening() => Game.Run(Saves.Beginner, static player =>
    {
        player.OpenSettings();
        player.Tap("Story");

        Assert.Equal("Intro", Scenes.Current);
        Assert.Empty(player.Dialogs);
    });

    [Fact]
    public void The_developer_panel_grants_empties_and_wipes() => Game.Run(Saves.Beginner,
        static player =>
        {
            Scenes.Add(CheatPopup.Template());
            foreach (var button in new[] { "Add gold", "Add diamonds", "No diamonds", "Add sticks", "Test reminder" })
                player.Tap(button);
            // The save starts with 5000 gold, to which the button adds 9,999,999,999. The diamonds
            // end at 0 because the emptying button is tapped after the adding one.
            Assert.Equal((5000 + 9_999_999_999, 0, 100_000_000),
                (Wealth.Instance.Gold, Wealth.Instance.Diamond, Wealth.Instance.GetStageStick(4)));
            Assert.Equal("TestNotification", Assert.Single(player.Reminders).Body);

            player.Tap("Level up");
            Assert.Equal(1, GLUser.Instance.Level);
            PopupUI.HideAllPopup();
            Scenes.Find<CheatPopup>()!.Click_RareMaxMusician();
            // Counts ids above 100 that end in 7: 107 counts, while 97 and 108 do not.
            Assert.Equal(12, MusicianManager.Instance.Musicians.Count(
                musician => musician.Data.id is > 100 and var id && id % 10 == 7));

            // The wipe leaves the game, so its result is checked in the next run, which must begin
            // at level 0 with 5000 gold.
            Scenes.Find<CheatPopup>()!.ClickInitAll();
            player.Frames();
            Assert.True(player.HasLeft);
        },
        static _ => Assert.Equal((0, 5000), (GLUser.Instance.Level, Wealth.Instance.Gold)));

    /// <summary>
    /// Expects all four switches to be in the same state. It taps a language button to provoke the
    /// click sound and pauses the app to make it schedule reminders, so it leaves the game in
    /// English.
    /// </summary>
    static void AssertAllAre(bool on, Player player)
    {
        // Drops earlier sounds, so that a click heard below comes from the next tap.
        player.Heard.Clear();
        player.Tap("English");
        App.Pause(true);
        // Read during the pause, before coming back can change the list.
        var reminds = player.Reminders.Count > 0;
        App.Pause(false);

        Assert.Equal(on, player.Looping.Any(clip => clip.StartsWith("bgm/")));
        Assert.Equal(on, player.Heard.Contains("effect/btn_main"));
        Assert.Equal(on, reminds);
        Assert.Equal(on, GLUser.Instance.EffectEnabled);
        Assert.All(Scenes.FindAll<SettingToggleBtn>(), toggle => Assert.Equal(on, toggle.ActiveObj.Active));
    }

    /// <summary>
    /// Joins the texts of the open dialog with those behind it, and closes the dialog on the way.
    /// Keeping just letters drops numbers that differ between runs: "Lv. 12" becomes "Lv", and
    /// "1.5K" becomes "K", which is too short to stay.
    /// </summary>
    static List<string> WordsAfterClosing(Player player)
    {
        var texts = player.Texts;
        player.Back();
        return [.. texts.Concat(player.Texts).Select(text => string.Concat(text.Where(char.IsLetter)))
            .Where(word => word.Length > 1).Distinct().Order()];
    }
}
