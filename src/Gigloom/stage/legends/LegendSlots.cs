namespace Gigloom;

/// <summary>The three places above a team's stage in which its legends hover.</summary>
public sealed class LegendSlots : Component
{
    readonly LegendObject[] mLegendObjects =
        Times(3, place => LegendObject.Template().AtPixel(216 + place * 144, place == 1 ? 356 : 336).Hidden());

    readonly List<LegendObject> mActiveLegendList = [];

    public int TeamID => StageManager.Instance.selectStage.Data.TeamID;

    /// <summary>Shows the player's legends of a team, and no others.</summary>
    public void SetStageLegendSlotActive(int teamid)
    {
        mActiveLegendList.Clear();
        foreach (var (place, figure) in mLegendObjects.Index())
        {
            var legend = LegendManager.Instance.Legends
                .LastOrDefault(owned => owned.Data.TeamID == teamid && PlaceOf(owned) == place);
            figure.SetActive(legend is not null);
            if (legend is null)
                continue;

            figure.Setting(legend);
            mActiveLegendList.Add(figure);
        }
    }

    /// <summary>Shows one legend, going to its stage if need be.</summary>
    public void SetSlotLegendActive(Legend legend)
    {
        if (legend.Data.TeamID == TeamID)
            SetStageLegendSlotActive(TeamID);
        else
            StageManager.Instance.SelectStage(legend.Data.TeamID);
    }

    public void DoLegendSkill()
    {
        foreach (var figure in mActiveLegendList)
            figure.ActiveLegendSkill();
    }

    /// <summary>The first positive buff of that kind among the legends shown, or else the last one's answer.</summary>
    public float GetBuffTypeValue(StatType buffType)
    {
        var values = mActiveLegendList.ConvertAll(figure => figure.LegendBuffValue(buffType));
        return values.FirstOrDefault(value => value > 0, values.LastOrDefault());
    }

    internal static LegendSlots Template() => new LegendSlots().Built(slots => slots.mLegendObjects);

    static int PlaceOf(Legend legend) => legend.Data.id % 10 - 1;
}
