/*
 * Builds samples of two lists that fill their cells from the musician table. Roster hands its rows
 * to a grid list, whose RosterCell reads its data in setLoad, and ties a scroll marker to the
 * view. Album gives its list callbacks for the count and for filling an item by index. In both,
 * the template and sizes are set before the call that starts the list.
 */
using static Gigloom.Kit;

namespace Gigloom.Playtest;

partial class WidgetSamples
{
    public static Stack Lists() => Column(14,
        Sample("ListGridBase, ListScrollBar", Roster(), height: 620),
        Sample("CUIListView", Album(), height: 520));

    static SceneObject Roster()
    {
        var list = new RosterList { cellHeight = 90, listItem = new Template(() => new RosterCell()) };
        var view = new ScrollView(560, 540, new Panel().With(list));
        // The marker can travel 470, which is the view's height of 540 less the marker's own 70.
        var marker = new ListScrollBar { scrollDir = ListScrollBar.ScrollDir.Vertical, scrollLength = 470 };
        // The marker takes the share of the way scrolled: an offset of 300 out of 1200 gives 0.25.
        view.Scrolled += () => marker.SetValue(view.Offset / view.MaxOffset);
        list.setData([.. MusicianTable.Datas], 6);
        return Group("", view, Group("", marker.Holding(new Plate(Styles.Pill(Palette.Violet), 12, 70))).At(292, 0));
    }

    static ScrollView Album()
    {
        var view = new ScrollView(560, 420, new Panel());
        var pool = new CUIListView
        {
            m_ItemList = view,
            m_Item = new Template(() => Icon(size: 132)),
            m_ItemSize = new Vector2(140),
            OnGetItemCount = () => MusicianTable.Datas.Count,
            OnUpdateItem = (index, item) => item.Get<Sprite>()!.SpriteName = $"portrait_{MusicianTable.Datas[index].id}",
        };
        // Init comes after the view, the template and both callbacks are in place, and SetFocus
        // works on the list it has set up.
        pool.Init();
        pool.SetFocus(60);
        return view;
    }

    sealed class RosterList : ListGridBase;

    sealed class RosterCell : ListObjectBase
    {
        readonly Sprite portrait = Icon(size: 72);
        readonly Label title = Words("");

        public RosterCell() => this.Holding(Slab(540, 82), portrait.At(-220, 0), title.From(-165, 0));

        /// <summary>
        /// Fills the cell from `data`, which must be a TKEntity or the cast throws. The index
        /// counts from 0 and the printed number from 1, so index 0 reads "1.".
        /// </summary>
        public override void setLoad()
        {
            var musician = (TKEntity)data!;
            (portrait.SpriteName, title.Text) = ($"portrait_{musician.id}", $"{index + 1}. {musician.name}");
        }
    }
}
