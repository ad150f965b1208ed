/*
 * Has a simulated player play for 25 minutes from an empty folder, then checks the resulting diary
 * for pace faults, the first artist and the quest reached.
 */
namespace Gigloom.Tests;

public sealed class CareerTests
{
    [Fact]
    public void An_ordinary_player_gets_through_the_tutorial_and_to_a_first_artist_at_the_intended_pace()
    {
        using var folder = new TemporaryFolder();

        var diary = Career.Play(new Installation(folder.Path), TimeSpan.FromMinutes(25), TextWriter.Null);

        Assert.Empty(Pace.FaultsOf(diary));
        Assert.Contains(Pace.FirstArtist, diary.Milestones.Keys);
        Assert.InRange(diary.Quest.ID, 24, 45);
    }
}
