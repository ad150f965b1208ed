/*
 * Writes a real save folder through Prefs and Secrets, then opens it again to see what came back.
 * WithStore is the usual route: each call stands for one launch, which opens the folder in a
 * FreshContext, runs the body and insists that closing succeeds. Tests that need a restart call it
 * several times and damage, block or inspect the files in between. The last test does the same to
 * a separate process that is killed while it saves.
 */
using System.Text;

namespace Gigloom.Tests;

public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no two cases share a folder.
    /// </summary>
    readonly TemporaryFolder folder = new();

    string SavePath => folder.File("save.db");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_and_deletions_survive_a_restart()
    {
        // Holds a quote that would end an SQL literal, Hangul, a zero character, an emoji outside
        // the basic plane and a line break.
        const string Awkward = "'; DROP TABLE prefs; -- 가나다 \0 🎸\n";
        WithStore(() =>
        {
            Prefs.SetInt("int", int.MinValue);
            Prefs.SetFloat("float", 0.1f);
            Prefs.SetFloat("nan", float.NaN);
            Prefs.SetString("text", Awkward);
            Prefs.SetString("empty", "");
            Prefs.SetString("digits", "007");
            Prefs.SetInt("doomed", 1);
        });
        // Deleted in a launch of its own, so the value has to be removed from disk and not just
        // from memory.
        WithStore(() => Prefs.Delete("doomed"));
        WithStore(() =>
        {
            Assert.Equal(SaveTrouble.None, Prefs.Trouble);
            // Tuples compare with Equals, for which NaN equals NaN; the == operator would fail
            // here.
            Assert.Equal((int.MinValue, 0.1f, float.NaN), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetFloat("nan")));
            Assert.Equal(Awkward, Prefs.GetString("text"));
            Assert.Equal(("", "007"), (Prefs.GetString("empty", "?"), Prefs.GetString("digits")));
            // Text made of digits is not turned into a number: asking for an int gives the
            // default, 5.
            Assert.Equal(5, Prefs.GetInt("digits", 5));
            Assert.False(Prefs.Has("doomed"));
        });
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("one value changed")]
    public void A_damaged_save_is_set_aside_and_its_copy_loaded(string damage)
    {
        WithStore(() => Prefs.SetString("gold", "123456"));
        byte[] good = File.ReadAllBytes(SavePath);
        // Latin-1 maps each byte to one character and back, so the last case changes a single
        // digit and keeps the file's length. The cut needs a good file of at least 5000 bytes.
        byte[] damaged = damage switch
        {
            "garbage" => Encoding.ASCII.GetBytes(new string('x', 9000)),
            "emptied" => [],
            "cut short" => good[..5000],
            _ => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(good).Replace("123456", "123457")),
        };
        File.WriteAllBytes(SavePath, damaged);

        WithStore(() => Assert.Equal((SaveTrouble.Restored, "123456"), (Prefs.Trouble, Prefs.GetString("gold"))));

        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
        // The launch after a restore reports no trouble, so the copy must have been put back as
        // the save itself.
        WithStore(() => Assert.Equal((SaveTrouble.None, "123456"), (Prefs.Trouble, Prefs.GetString("gold"))));
    }

    [Fact]
    public void With_no_good_copy_the_game_starts_anew_and_keeps_every_damaged_file()
    {
        // Takes the first free name, so the two files set aside below must find others and not
        // overwrite it.
        File.WriteAllText(SavePath + ".damaged-1", "an earlier accident");
        File.WriteAllText(SavePath, "not a save");
        File.WriteAllText(folder.File("save.backup.db"), "nor this");

        WithStore(() => Assert.Equal(SaveTrouble.Lost, Prefs.Trouble));

        Assert.Equal(
            ["an earlier accident", "nor this", "not a save"],
            Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_disk_that_refuses_is_told_and_saving_resumes_with_nothing_lost()
    {
        WithStore(() => Prefs.SetInt("level", 1));
        WithStore(() =>
        {
            // Permissions do not stop the root user; a folder in the journal's place stops anybody.
            var obstacle = Directory.CreateDirectory(SavePath + "-journal");
            Prefs.SetInt("level", 2);
            Prefs.Commit();
            Eventually.True(() => Prefs.Trouble == SaveTrouble.CannotWrite);
            Prefs.TroubleShown();
            Prefs.SetInt("gold", 3);
            Prefs.Commit();

            // Nothing is set or committed after this, so the store has to try again by itself.
            obstacle.Delete();
            Eventually.True(() => Prefs.Trouble == SaveTrouble.WritingAgain);
        });
        WithStore(() => Assert.Equal((2, 3), (Prefs.GetInt("level"), Prefs.GetInt("gold"))));
    }

    [Fact]
    public void Play_goes_on_in_a_folder_that_cannot_be_made() => FreshContext.Run(() =>
    {
        // A file stands where a parent folder would have to be, so the folder below it cannot be
        // created.
        File.WriteAllText(folder.File("a file"), "");
        Prefs.Open(folder.File("a file/saves"));
        Secrets.Set("token", "abc");

        Assert.Equal("abc", Secrets.Get("token"));
        // Closing reports that the values were not written, which is why this test cannot use
        // WithStore.
        Assert.False(Prefs.Close());
        Assert.Equal(SaveTrouble.CannotWrite, Prefs.Trouble);
    });

    [Fact]
    public void Secrets_are_never_stored_in_the_clear_and_go_with_everything_else()
    {
        WithStore(() => Secrets.Set("token", "open sesame"));

        Assert.DoesNotContain("open sesame", File.ReadAllText(SavePath));
        WithStore(() =>
        {
            Assert.Equal("open sesame", Secrets.Get("token"));
            // Secrets are not listed among the keys, yet DeleteAll must remove them too.
            Assert.Empty(Prefs.Keys);
            Prefs.DeleteAll();
        });
        WithStore(() => Assert.False(Secrets.Has("token")));
    }

    [Fact]
    public void A_process_killed_while_saving_always_leaves_a_whole_frame()
    {
        var random = new Random(1);
        int lastFrame = 0;
        for (int kill = 0; kill < 20; kill++)
        {
            using (var child = EndlessSaver.Start(folder.Path))
            {
                child.Expect("saving");
                Thread.Sleep(random.Next(100));
                // The journal exists only briefly during a write, so it is polled without a pause
                // to make the kill fall inside one.
                Eventually.True(() => File.Exists(SavePath + "-journal"), pollMilliseconds: 0);
                child.Kill();
            }
            WithStore(() =>
            {
                int frame = Prefs.GetInt("frame");
                Assert.Equal(SaveTrouble.None, Prefs.Trouble);
                // A child killed before its first save is finished leaves the frame as it was, so
                // an equal number passes; a lower one means a finished save was lost.
                Assert.InRange(frame, lastFrame, int.MaxValue);
                // All keys must belong to the same frame; a mixture of two would show a save that
                // was only half applied.
                Assert.Equal(EndlessSaver.StateAt(frame), Prefs.Keys.ToDictionary(key => key, key => Prefs.Describe(key)!));
                lastFrame = frame;
            });
        }
        // Guards against children that never get anywhere: twenty launches must together have
        // saved more than twenty frames.
        Assert.True(lastFrame > 20);
    }

    void WithStore(Action body) => FreshContext.Run(() =>
    {
        Prefs.Open(folder.Path);
        body();
        Assert.True(Prefs.Close());
    });
}
