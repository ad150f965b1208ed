/*
 * Builds samples of the controls that answer to taps, and holds the small helpers the other
 * samples share. Most methods work the same way: make the owner, make its parts with a link back
 * to it, assign them to its fields, then set the first state and hang the parts below it. Many
 * assignments sit inside argument lists, so a part is stored in a field and placed in the tree at
 * once. What a control tells its owner goes to the report callback as a short text, such as "radio
 * 1".
 */
using static Gigloom.Kit;

namespace Gigloom.Playtest;

/// <summary>The widget library wired up as a screen would wire it, for the gallery and the tests.</summary>
public static partial class WidgetSamples
{
    /// <summary>
    /// The drop-down makes three items and reads this array by index, so it needs at least three
    /// entries.
    /// </summary>
    static readonly string[] Genres = ["Idol", "Band", "Orchestra"];

    /// <param name="report">Hears what the controls tell their owner.</param>
    public static Stack Controls(Action<string> report) => Column(14,
        Sample("vkToggleButtons", Radios(report)),
        Sample("vkToggleButtonsB", Looks(report)),
        Sample("CheckBoxTools", CheckBoxes(report)),
        Sample("ToggleSwitch, vkUIButton, InfoButton", Row(40, Switch(report), Lockable(report), Info())),
        Sample("PaginationUI", Dots()),
        Sample("vkUIDropDownMenu", DropDown(), height: 250));

    /// <summary>
    /// Heights are measured from the card's middle: at 150 the title sits at 75 - 26 = 49, at 250
    /// at 99, so it keeps 26 below the top edge. The unnamed group lets the widget keep its own
    /// position while the sample moves it down by 14.
    /// </summary>
    static Plate Sample(string title, ISceneNode widget, float height = 150) =>
        Card(630, height, Note().Reading(title).From(-290, height / 2 - 26), Group("", widget).At(0, -14));

    static Plate Slab(float width, float height) => new(Styles.Tile(Palette.Lilac), width, height);

    static Label Words(string text) => Heading(size: 24).Reading(text);

    static vkToggleButtons Radios(Action<string> report)
    {
        var group = new vkToggleButtons { changeCallback = index => report($"radio {index}") };
        // Each radio gets its index and its group before it is built. The captions are powers of
        // ten: x1, x10, x100.
        group.m_buttons = Times(3, index => new vkToggleButton { index = index, toggleButtons = group }.Built(radio =>
        [
            radio.Button = new Button(180, 70, radio.onClick).Named($"Radio {index}"),
            radio.Sprite = new Sprite("", 180, 70),
            Caption(size: 26).Reading($"x{(int)Math.Pow(10, index)}"),
        ]));
        // Selecting comes after m_buttons is filled, since the group has no buttons to mark before
        // that.
        group.Select(0);
        return group.Holding(Cells(3, 196, 70, group.m_buttons));
    }

    static vkToggleButtonsB Looks(Action<string> report)
    {
        var group = new vkToggleButtonsB { OnChange = index => report($"look {index}") };
        // Both buttons share the group's onClick, which is passed the tapped button, so the group
        // can tell which it was.
        group.m_buttons = Times(2, index => TwoLooks($"Look {index}", $"Set {index + 1}", group.onClick));
        group.SetSelectIndex(0);
        return group.Holding(Cells(2, 196, 70, group.m_buttons));
    }

    static vkUIButton Lockable(Action<string> report)
    {
        var button = TwoLooks("Lockable", "Once", tapped =>
        {
            // The button turns itself off on the first tap, and only then is "locked" reported.
            tapped.Enabled = false;
            report("locked");
        });
        // The Button that takes the taps was made inside TwoLooks and is kept in no field, so it
        // is looked up here. Enabled is set after that, when collider, sprite and label are all in
        // place.
        button.m_collider = button.Object.GetBelow<Button>();
        button.Enabled = true;
        return button.Sized(180, 70);
    }

    /// <summary>
    /// The name is what tap paths use and the text is what the player reads. A tap goes to the
    /// inner Button, which calls the widget's onClick.
    /// </summary>
    static vkUIButton TwoLooks(string name, string text, Action<vkUIButton> tapped) =>
        new vkUIButton { m_normalSpriteName = "btn_yellow_m", m_lockSpriteName = "btn_gray", OnClick = tapped }.Built(button =>
        [
            new Button(180, 70, button.onClick).Named(name).Holding(
                button.m_bgSprite = new Sprite("", 180, 70),
                button.m_valueLabel = Caption(size: 26).Reading(text)),
        ]);

    static CheckBoxTools CheckBoxes(Action<string> report)
    {
        var group = new CheckBoxTools { SelectCallback = index => report($"check {index}") };
        // The tick is hidden when built, so an item starts unticked unless its isStartCheck says
        // otherwise, as for the second one below.
        group.m_checkBoxItems = Times(3, index => new CheckBoxItem { m_checkBoxTools = group }.Built(box =>
        [
            new Button(60, 60, box.onClickButton).Named($"Check {index}").Holding(
                Slab(56, 56),
                box.m_selectSceneObject = Icon("ui_check", 52).Hidden()),
        ]));
        group.m_checkBoxItems[1].isStartCheck = true;
        return group.Holding(Cells(3, 110, 60, group.m_checkBoxItems));
    }

    static ToggleSwitch Switch(Action<string> report)
    {
        // Makes a whole look, track and knob together, so the switch has only to show one of two.
        // The knob sits at 28 to the right for on and at -28 to the left for off.
        static Plate Side(Color color, float knob) =>
            new Plate(Styles.Pill(color), 110, 52).Holding(new Plate(Styles.Pill(Palette.White), 42, 42).At(knob, 0));

        var toggle = new ToggleSwitch { m_onSprite = Side(Palette.Green, 28), m_offSprite = Side(Palette.Disabled, -28) };
        toggle.onClickCallback = toggle.setStatus;
        // Handlers run in the order they were added, so setStatus has changed the look before the
        // report is heard.
        toggle.onClickCallback += isOn => report($"switch {isOn}");
        toggle.setStatus(false);
        return toggle.With(new Button(110, 52, toggle.onClick)).Named("Switch").Holding(toggle.m_onSprite, toggle.m_offSprite);
    }

    /// <summary>
    /// The bubble is itself a button: the icon calls Click_Info, and a tap on the hidden bubble,
    /// once shown, calls Click_InfoClose.
    /// </summary>
    static InfoButton Info() => new InfoButton().Sized(60, 60).Built(info =>
    [
        Pictured("ui_info", 56, info.Click_Info).Named("Info"),
        info.mInfoContainer = Candy(Palette.Blue, 200, 64, info.Click_InfoClose, Caption().Reading("Tap to close")).Hidden(),
    ]);

    static PaginationUI Dots()
    {
        var dots = new PaginationUI
        {
            m_grid = Cells(0, 40, 40),
            m_item = new Template(() => new PaginationItemUI().Built(dot =>
            [
                new Plate(Styles.Pill(Palette.Lilac), 22, 22),
                dot.m_selectSprite = new Plate(Styles.Pill(Palette.Yellow), 28, 28),
            ])),
        };
        // Grid and item template must be set before Show, which is asked for five dots.
        dots.Show(5, 2);
        return dots.Holding(
            Pictured("ui_chevron_right", 56, dots.PreviousSelect).Named("Previous").Scaled(-1, 1).At(-150, 0),
            dots.m_grid,
            Pictured("ui_chevron_right", 56, dots.NextSelect).Named("Next").At(150, 0));
    }

    static vkUIDropDownMenu DropDown()
    {
        var menu = new vkUIDropDownMenu();
        // Items and header point back to the menu, and the menu to them, so the menu has to exist
        // first and is filled in afterwards.
        var items = Times(3, index => new vkUIDropDownMenuItem { Index = index, m_vkUIDropDownMenu = menu }.Built(item =>
        [
            Strip(item.onClickButton, item.m_titleLabel = Words(Genres[index]), item.m_checkIconSprite = Icon("ui_check")),
        ]));
        menu.m_items = items;
        menu.m_moreButton = new vkUIDropDownMenuMoreItem { m_vkUIDropDownMenu = menu }.Named("Header").Built(header =>
        [
            Strip(
                header.onClickButton, header.m_titleLabel = Words(Genres[0]), header.m_rotationIconSprite = Icon("ui_arrow_up")),
        ]);
        // The content box starts hidden, which leaves only the header in sight until the menu
        // opens.
        return menu.Holding(menu.m_moreButton, menu.m_contentBox = Cells(1, 300, 60, items).Hidden());

        // The look that header and items share: a title on the left, a mark on the right and one
        // tap handler for the whole strip.
        static Button Strip(Action tapped, Label title, Sprite mark) =>
            new Button(300, 54, tapped).Holding(Slab(300, 54), title.From(-130, 0), mark.At(118, 0));
    }
}
