namespace Gigloom.Playtest;

/// <summary>Keeps the stage full of the best earners, and with them a whole team if there is one.</summary>
sealed class Seating(Hands hands) : Habit(hands)
{
    /// <summary>How much better than a performer a musician must be to be worth the swap.</summary>
    const float WorthSwapping = 1.3f;

    /// <summary>Lower trainees are merged away too soon to be worth the drag, once there are others.</summary>
    const int LowestWorthSeating = 4;

    static readonly Vector2 StageFloor = Screen.FromTopLeft(360, 480);

    public override bool IsProgress => false;

    public override bool Act()
    {
        var band = WholeTeam();
        float Worth(Musician musician) => musician.pop * (band.Contains(musician) ? 100 : 1);

        var performers = Holdings.Musicians.FindAll(Holdings.Performs);
        if (Holdings.Musicians.Except(performers).MaxBy(Worth) is not { } best)
            return false;
        var isAsked = Holdings.IsAsked(QuestType.StageStart);
        if (performers.Count < Holdings.Stage.TotalSlotCount)
        {
            if (!isAsked && performers.Count >= 2 && best.Data.id < LowestWorthSeating)
                return false;
            _ = Hands.ShowTab(best.Data.TeamID) && Hands.Drag(Holdings.CellOf(best), StageFloor);
            return true;
        }
        var worst = performers.MinBy(Worth)!;
        if (!isAsked && Worth(best) < Worth(worst) * WorthSwapping)
            return false;
        _ = Hands.ShowTab(worst.Data.TeamID) && Hands.Tap(Holdings.CellOf(worst));
        return true;
    }

    /// <summary>The best musician of each artist of the strongest complete team; nobody if no team is complete.</summary>
    static List<Musician> WholeTeam() => Holdings.Musicians
        .Where(musician => musician.Artist is not null)
        .GroupBy(musician => musician.Artist, (_, line) => line.MaxBy(musician => musician.pop)!)
        .GroupBy(musician => musician.Data.TeamID)
        .Where(team => team.Count() >= Config.TEAMBUFF_ACTIVE_MUSICIAN_COUNT)
        .MaxBy(team => team.Sum(musician => musician.pop))?.ToList() ?? [];
}
