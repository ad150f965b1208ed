/*
 * Compares the player's musicians and boxes with what the board and the stage show, and throws at
 * the first rule that does not hold. Referee calls Check through CheckHoldings. The cells are
 * checked in two passes: the owned things first claim their places, then each cell on screen must
 * show its claimant. The stage is checked by comparing sorted lists of unique keys.
 */
using static Gigloom.Playtest.Referee;

namespace Gigloom.Playtest;

/// <summary>No two things share a cell or a key, and the board and the stage show exactly what the player has.</summary>
static class BoardRules
{
    static List<Musician> Roster => MusicianManager.Instance.Musicians;

    public static void Check()
    {
        // Add answers false for a key that is already there, which ends the search. Owned includes
        // those in storage, so a stored musician may not share a key with one on the board either.
        var keys = new HashSet<int>();
        Require(Census.Owned.All(musician => keys.Add(musician.UniqueKey)), "Two musicians share a key.");
        CheckCells();
        CheckStage();
    }

    static void CheckCells()
    {
        // Musicians and boxes claim cells in the same dictionary, so a box on a musician's cell is
        // caught as well as two of a kind. Boxes claim in tab 0, whatever their grade.
        var holders = new Dictionary<(int Team, int Cell), object>();
        void Claim(object holder, GradeType grade, int team, int cell)
        {
            Require(cell >= 0 && cell < GLUser.Instance.GetMergeSlotCount(grade, team), "Something lies outside the open cells.");
            Require(holders.TryAdd((team, cell), holder), "Two things share a cell.");
        }

        Roster.ForEach(musician => Claim(musician, musician.Grade, musician.Data.TeamID, musician.SlotIndex));
        BoxManager.Instance.MusicianBoxes.ForEach(box => Claim(box, box.GradeType, 0, box.SlotIndex));
        foreach (var (team, layer) in MergeSectionUI.Instance.m_layers.Index())
        {
            foreach (var cell in layer.m_slots)
            {
                // An unclaimed cell gives null, and then both fields must be null. If a musician
                // holds it, the cast to a box gives null, so the cell must show that very musician
                // and no box.
                var holder = holders.GetValueOrDefault((team, cell.SlotIndex));
                if (cell.m_musician != holder as Musician || cell.m_Box != holder as MusicianBox)
                    throw new PlaytestException($"Cell {cell.SlotIndex} of tab {team} does not show what lies in it.");
            }
        }
    }

    static void CheckStage()
    {
        // Sorted, because the order on stage does not matter. The lists keep duplicates, so
        // someone who performs twice is noticed too.
        var shown = GameLayer.Instance.Performers.Select(performer => performer.Musician!.UniqueKey).Order().ToList();
        var playing = Roster.Where(musician => musician.Status == MusicianStatus.Play).Select(musician => musician.UniqueKey);
        Require(shown.SequenceEqual(playing.Order()), "The stage and the board disagree on who performs.");
        Require(shown.SequenceEqual(StorageManager.Instance.PlayMusicianKeys.Order()), "The performers are not the seated ones.");
        Require(shown.Count == GameLayer.Instance.m_PlayMusicianCount, "The performers are miscounted.");
        Require(shown.Count <= StageManager.Instance.GetStageSlot(), "There are more performers than places.");
    }
}
