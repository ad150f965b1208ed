/*
 * Draws one reward line of a pack and, for boxes, answers a tap with details of the contents. Show
 * fills the icon, name, amount and frame, then has SetInfoIcon derive infoType from the reward.
 * That state decides both whether the button works and where Click_Info leads: to the odds table
 * for a musician box, to the StickBoxInfo sheet for a stick box. The sheet is handed in through
 * Template and not created here.
 */
namespace Gigloom;

/// <summary>One thing in a pack. A box tells what it holds when it is tapped.</summary>
public sealed class ShopRewardItemCell : Component
{
    public enum InfoType { StickBox_1, StickBox_2, MusicianBox, None }

    const float Width = 176;
    const float Height = 72;
    const int SuperRareBoxID = 3;

    /// <summary>
    /// The with expression makes a copy, so the Socket style used by ordinary lines keeps its own
    /// colours.
    /// </summary>
    static readonly PlateStyle LightFrame = Styles.Socket with { Top = Color.Hex(0x9A55F5), Outline = (3.5f, Palette.Gold) };

    Button m_button = null!;
    Plate m_frame = null!;
    Sprite RewardIcon = null!;
    Label RewardValue = null!;
    Label RewardTypeLabel = null!;
    Sprite InfoImg = null!;
    StickBoxInfo mInfoContainer = null!;

    public InfoType infoType { get; private set; } = InfoType.None;

    public static ShopRewardItemCell Template(StickBoxInfo info)
    {
        var cell = new ShopRewardItemCell { mInfoContainer = info };
        return cell.With(cell.m_button = new Button(Width, Height, cell.Click_Info)).Holding(
            cell.m_frame = new Plate(Styles.Socket, Width, Height),
            cell.RewardIcon = Icon(size: 52).At(-56, 0),
            cell.RewardValue = Amount(23).Within(108).From(-26, 16),
            cell.RewardTypeLabel = Plain(size: 16).Tinted(Palette.Lilac).Wrapping(110, 36).From(-26, -14),
            cell.InfoImg = Icon("ui_info", 26).At(74, 25));
    }

    /// <param name="lightframeindex">From 0 up, the line is the pack's highlight.</param>
    public void Show(RewardType type, int rewardID, int value, float scale, int lightframeindex)
    {
        // The poster hides its lines before it fills them, so each line in use has to switch
        // itself on again.
        this.Named($"{type}").SetActive(true);
        SetIcon(GLUtil.GetRewardIcon(type, rewardID), scale);
        SetTypeName(GLUtil.GetRewardName(type, rewardID));
        SetValue(value);
        BasicFrameActive(lightframeindex < 0);
        SetInfoIcon(type, rewardID);
    }

    public void SetIcon(string? name, float scale) => RewardIcon.Scaled(scale).SpriteName = name ?? "";

    public void SetTypeName(string? name) => RewardTypeLabel.Text = name ?? "";

    public void SetValue(int value) => RewardValue.Text = $"{value:#,##0}";

    /// <summary>
    /// The style is set for both cases, so a line that is shown again with another reward loses an
    /// earlier highlight.
    /// </summary>
    public void BasicFrameActive(bool isBasic) => m_frame.Style = isBasic ? Styles.Socket : LightFrame;

    public void SetInfoIcon(RewardType type, int rewardID)
    {
        // A stick box with id 1 becomes StickBox_1 and one with any other id StickBox_2, the same
        // division that GLUtil makes when it grants the box.
        infoType = type switch
        {
            RewardType.MusicianBox => InfoType.MusicianBox,
            RewardType.StickBox => rewardID == 1 ? InfoType.StickBox_1 : InfoType.StickBox_2,
            _ => InfoType.None,
        };
        // One assignment drives both, so the info icon is visible exactly when the button can be
        // pressed.
        InfoImg.SetActive(m_button.Interactable = infoType != InfoType.None);
    }

    public void Click_Info()
    {
        if (infoType == InfoType.MusicianBox)
            Click_Table();
        else if (infoType != InfoType.None)
            mInfoContainer.Open(
                infoType == InfoType.StickBox_1 ? Config.CONST_STICKBOX_RARE_VALUE : Config.CONST_STICKBOX_MINI_VALUE);
    }

    public void Click_InfoClose() => mInfoContainer.Close();

    public void Click_Table()
    {
        // The box's artist ids and their rates go in as a pair of lists, which make up the single
        // column of the table.
        var box = BoxTable.GetData(SuperRareBoxID)!;
        GameUI.Instance.PopupProbabilityTable(ProbabilityName.SuperRare,
            [new ProbabilityData(ColumnType.CharacterLevel, box.RewardCarIDs, box.BaseRewardCarRates)]);
    }
}
