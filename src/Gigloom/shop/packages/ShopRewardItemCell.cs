namespace Gigloom;

/// <summary>One thing in a pack. A box tells what it holds when it is tapped.</summary>
public sealed class ShopRewardItemCell : Component
{
    public enum InfoType { StickBox_1, StickBox_2, MusicianBox, None }

    const float Width = 88;
    const float Height = 112;
    const int SuperRareBoxID = 3;

    static readonly PlateStyle LightFrame = Styles.Socket with { Top = Color.Hex(0x9A55F5), Outline = (3.5f, Palette.Gold) };

    readonly Action<int> explainStickBox;

    /// <param name="explainStickBox">Is given the sticks in one box.</param>
    public ShopRewardItemCell(RewardResult reward, float iconScale, bool isLit, Action<int> explainStickBox)
    {
        this.explainStickBox = explainStickBox;
        infoType = reward.RewardType switch
        {
            RewardType.MusicianBox => InfoType.MusicianBox,
            RewardType.StickBox => reward.ID == 1 ? InfoType.StickBox_1 : InfoType.StickBox_2,
            _ => InfoType.None,
        };

        var hasInfo = infoType != InfoType.None;
        this.Named($"{reward.RewardType}").With(hasInfo ? new Button(Width, Height, Click_Info) : new Panel(Width, Height)).Holding(
            new Plate(isLit ? LightFrame : Styles.Socket, Width, Height),
            Icon(GLUtil.GetRewardIcon(reward.RewardType, reward.ID) ?? "", 52).Scaled(iconScale).At(0, 23),
            Amount(19).Within(Width - 8).Reading($"{reward.Value:#,##0}").At(0, -13),
            Plain(size: 13).Tinted(Palette.Lilac).Wrapping(Width - 10, 30).Reading($"{GLUtil.GetRewardName(reward.RewardType, reward.ID)}")
                .At(0, -37),
            Icon("ui_info", 26).At(33, 45).ShownIf(hasInfo));
    }

    public InfoType infoType { get; }

    public void Click_Info()
    {
        if (infoType == InfoType.MusicianBox)
        {
            Click_Table();
            return;
        }

        SoundController.Instance.EffectMainBTN();
        explainStickBox(infoType == InfoType.StickBox_1 ? Config.CONST_STICKBOX_RARE_VALUE : Config.CONST_STICKBOX_MINI_VALUE);
    }

    public void Click_Table()
    {
        var box = BoxTable.GetData(SuperRareBoxID)!;
        GameUI.Instance.PopupProbabilityTable(ProbabilityName.SuperRare,
            [new ProbabilityData(ColumnType.CharacterLevel, box.RewardCarIDs, box.BaseRewardCarRates)]);
    }
}
