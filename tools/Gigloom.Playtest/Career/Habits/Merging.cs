/*
 * Takes the lowest musician id held at least twice below the top grade and drags one of the pair
 * onto the other. A merge of top trainees can fail because a team's tab is full; that team is then
 * left in MakingRoom's CrowdedTeam. Top trainees are passed over until MakingRoom has cleared it,
 * so that the same drag is not repeated in vain.
 */
namespace Gigloom.Playtest;

/// <summary>Merges every pair, the lowest first. Two performers cannot be merged until one is called back.</summary>
sealed class Merging(Hands hands, MakingRoom room) : Habit(hands)
{
    public override bool Act()
    {
        var pair = Holdings.Musicians
            .Where(musician => musician.Data.StarGrade < MusicianData.TopStarGrade)
            .GroupBy(musician => musician.Data.id)
            .Where(alike => alike.Count() >= 2 && (alike.Key != MusicianData.TopTraineeID || room.CrowdedTeam is null))
            .MinBy(alike => alike.Key)?.OrderBy(Holdings.Performs).ToList();
        // False sorts before true, so the one to move is off stage unless both perform.
        if (pair is not [var moved, var kept, ..])
            return false;
        // A missed tap still answers true, since time has passed; a later turn tries the pair
        // again.
        if (!Hands.ShowTab(moved.Data.TeamID) || (Holdings.Performs(moved) && !Hands.Tap(Holdings.CellOf(moved))))
            return true;
        Hands.Drag(Holdings.CellOf(moved), Holdings.CellOf(kept).Object.ScreenPosition);
        // A musician still in the list after the drag was not merged.
        if (moved.Data.id == MusicianData.TopTraineeID && Holdings.Musicians.Contains(moved))
            room.CrowdedTeam = TeamTable.Datas.Find(team => IsToldFull(team.id))?.id;
        return true;
    }

    bool IsToldFull(int team) => !Holdings.HasRoom(team)
        && Hands.Player.Sees(LangPack.Format("AlertWarningRareGarageSlotTeam", LangPack.Get($"TeamType_Des{team}")));
}
