/*
 * Claims the album's outstanding rewards in one visit, at most once every six minutes.
 */
namespace Gigloom.Playtest;

/// <summary>Follows the album's red dot to the diamonds of each new musician.</summary>
sealed class BrowsingTheAlbum(Hands hands) : Habit(hands)
{
    public override bool Act()
    {
        if (!RecordManager.Instance.ValidRewardCollectMusician() || !Every(minutes: 6))
            return false;
        var unclaimed = RecordManager.Instance.CollectMusicians.Values.Where(page => !page.IsGainReward);
        // ToList fixes the choice before claiming starts to change it, and All stops at the first
        // musician whose taps fail.
        _ = Hands.Tap("Book") && unclaimed.Select(page => MusicianTable.GetData(page.ID)!).ToList().All(Claim);
        return true;
    }

    bool Claim(MusicianData musician)
    {
        if (!Hands.Tap($"Page{(Team)musician.TeamID}", $"Musician{musician.id}", "Reward"))
            return false;
        Hands.Back();
        Hands.Back();
        return true;
    }
}
