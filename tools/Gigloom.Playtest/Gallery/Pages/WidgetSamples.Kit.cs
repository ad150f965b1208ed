/*
 * Builds the column of samples for the common pieces of dialogs: buttons, tabs, cards, stars, bars
 * and dots. Buttons makes the same four buttons for each row and lets a callback change their
 * look, so that the rows can be compared. ListRow puts the smaller pieces together as one list
 * entry.
 */
using static Gigloom.Kit;

namespace Gigloom.Playtest;

partial class WidgetSamples
{
    /// <summary>The pieces that every dialog is made of, each in the looks it can take.</summary>
    public static Stack Kit() => Column(14,
        Sample("Primary, Secondary, Video, Price", Buttons("Normal", _ => { })),
        Sample("Pressed", Buttons("Pressed", _ => { })),
        Sample("Interactable = false, IsMuted", Buttons("Off", button =>
        {
            // The price button is told that its price can't be afforded, while the other three are
            // switched off by Interactable.
            if (button is PriceButton price)
                price.Show(250_000, isAffordable: false);
            else
                button.Interactable = false;
        })),
        Sample("TabStrip", TabStrip(TabType.None,
            ("UpgradeTab_Artist", "ui_star"), ("UpgradeTab_Team", "team_logo_band"), ("UpgradeTab_Other", "ui_note_double"))
            .At(0, -52), height: 150),
        Sample("Card, StarRow, Bar, RedDot", ListRow(), height: 180));

    /// <summary>
    /// The name becomes the group's name, which is how a tap path tells one row's buttons from
    /// another's.
    /// </summary>
    static SceneObject Buttons(string name, Action<CandyButton> look)
    {
        CandyButton[] buttons =
        [
            Primary("Common_OK", () => { }, 140, 70),
            Secondary("Common_Cancel", () => { }, 140, 70),
            Video("Common_Free", () => { }, 140, 70),
            Price(DiamondIcon, () => { }, width: 140, height: 70),
        ];
        ((PriceButton)buttons[3]).Show(120);
        // The look comes after Show(120), so the "Off" row can replace that price with 250,000.
        // The cast above relies on the price button being fourth in the array.
        foreach (var button in buttons)
            look(button);
        return Group(name, Row(14, buttons));
    }

    static Plate ListRow()
    {
        var stars = new StarRow(22, Pivots.Left) { Count = 4 };
        var bar = Bar(Palette.Yellow, 240, 26);
        bar.Value = 0.62f;
        return Card(600, 120,
            Tile(Palette.OfTeam((int)Team.BAND), 96, 96, Icon("portrait_203", 88)).At(-240, 0),
            Heading(size: 26).Reading(MusicianTable.GetData(203)!.name).From(-176, 30),
            Group("", stars).At(-176, 0),
            bar.From(-176, -32),
            Primary("Common_OK", () => { }, 140, 70).At(212, 0).Holding(RedDot().At(62, 28)));
    }
}
