/*
 * Checks that long lists scroll on a small set of reused cells and that grids of copies are laid
 * out and filled correctly. FilledList builds a list whose row ids equal their positions, and
 * AssertShowsItsRows uses that to compare the cells on screen with the scroll offset. SetList and
 * SongCell are the smallest list and cell that the shared base classes need. Rows and items are
 * 100 units long, which the expected numbers rely on.
 */
namespace Gigloom.Tests;

public class ListWidgetTests
{
    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void Ten_thousand_rows_scroll_by_on_a_fixed_number_of_cells(Axis axis) => Game.RunEmpty(player =>
    {
        var (view, list) = FilledList(player, axis, rows: 10_000);
        // The steps run to the end, back to the start and to the end again. None is a multiple of
        // 100, so rows are often cut by the edge of the view.
        foreach (var step in new[] { 67f, -190, 1234 })
        {
            // Ends when a scroll no longer moves the view, which means that an end is reached.
            // Starting from -1 lets the first pass run at offset 0.
            for (var before = -1f; view.Offset != before;)
            {
                view.ScrollTo((before = view.Offset) + step);
                player.Frames();
                AssertShowsItsRows(view);
            }
        }

        // 10,000 rows of 100 less the 600 that the view shows.
        Assert.Equal(999_400, view.Offset);
        Assert.Equal(6 + 4 + 2, list.Object.Children.Count);
    });

    [Fact]
    public void Rows_can_be_replaced_wherever_the_list_stands() => Game.RunEmpty(static player =>
    {
        var (view, list) = FilledList(player, Axis.Vertical, rows: 100);
        list.SetSelectedIndex(99, 0, 13);
        // The offsets fit a selected index that is kept but cut to the last row. Index 99 becomes
        // 19 with 20 rows, where the end of the list limits the offset to 1400; with 40 rows, row
        // 19 can stand at the top, at 1900. One row cuts it to 0, where it stays with 50 rows.
        foreach (var (rows, offset) in new[] { (100, 9400), (20, 1400), (40, 1900), (2, 0), (1, 0), (50, 0) })
        {
            player.Wait(1.5);
            list.UpdateData(Rows(rows), -1);
            player.Wait(1.5);
            Assert.Equal(offset, view.Offset);
            AssertShowsItsRows(view);
        }

        player.Drag(Vector2.Zero, new Vector2(0, 290));
        Assert.InRange(view.Offset, 280, 330);
        AssertShowsItsRows(view);
        Assert.Equal(12, list.Object.Children.Count);
    });

    [Fact]
    public void The_pooled_view_wraps_whole_rows_and_can_focus_any_item() => Game.RunEmpty(static player =>
    {
        var view = Scenes.Add(new ScrollView(300, 600, new Panel()));
        var pool = new CUIListView
        {
            m_ItemList = view,
            m_Item = new Template(() => new Label("", 20)),
            m_ItemSize = new Vector2(100),
            OnGetItemCount = () => 1000,
            OnUpdateItem = (index, item) => item.Get<Label>()!.Text = $"{index}",
        };
        pool.Init();

        // Three items fit in a row and six rows in the view. Item 999 is alone in row 333, so rows
        // 328 to 333 show items 984 to 999. Item 300 is in row 100, seen among rows 97 to 102.
        foreach (var (focus, first, last) in new[] { (999, 984, 999), (300, 291, 308), (0, 0, 17) })
        {
            pool.SetFocus(focus);
            player.Wait(2);
            Assert.Equal(Enumerable.Range(first, last - first + 1), player.Texts.Select(int.Parse).Order());
        }
        // Six visible rows and two spare ones, of three items each, serve all 1000 items.
        Assert.Equal(3 * (6 + 2), view.Content.Object.Children.Count);
    });

    [Fact]
    public void A_grid_is_filled_with_copies_that_can_each_be_given_a_text() => Game.RunEmpty(static player =>
    {
        var copies = new ScrollViewGrid
        {
            m_grid = Scenes.Add(new Grid(1, 200, 50)),
            scrollViewItem = new Template(() => new ImageTextBoxUI().Built(box => [box.m_label = new Label("empty", 20)])),
        }.Create(3)!;
        copies[1].Get<ImageTextBoxUI>()!.setString("taken");

        Assert.Equal([50, 0, -50], copies.Select(copy => copy.Y));
        Assert.Equal(["empty", "taken", "empty"], player.Texts);
    });

    static (ScrollView, SetList) FilledList(Player player, Axis axis, int rows)
    {
        var list = new SetList { listItem = new Template(() => new SongCell()) };
        var view = Scenes.Add(new ScrollView(600, 600, new Panel().With(list), axis));
        list.setData(Rows(rows), 0);
        // The list needs some frames to fill, so it is handed over only once it is idle.
        player.WaitUntil(() => list.mStatus == ListGridBase.Status.Idle);
        return (view, list);
    }

    static List<ListDataBase> Rows(int count) => [.. Enumerable.Range(0, count).Select(id => new TKEntity { id = id })];

    /// <summary>Each row that reaches into the view has one cell, which stands in its place.</summary>
    static void AssertShowsItsRows(ScrollView view)
    {
        var vertical = view.Axis == Axis.Vertical;
        var end = Math.Min(view.Offset + 600, vertical ? view.Content.Height : view.Content.Width);
        var cells = view.Object.AllBelow<SongCell>();
        // At offset 67 the view ends at 667, so rows 0 to 6 are checked, the first and last of
        // them cut by the edges.
        for (var row = (int)view.Offset / 100; row * 100 < end; row++)
        {
            var place = Assert.Single(cells, cell => cell.IsRunning && cell.Song == row).Object.ScreenPosition;
            // Positions are measured from the middle of the view, so at offset 0 the centre of row
            // 0 is 250 before it. Y grows upwards, hence the minus for a vertical list.
            Assert.Equal(row * 100 - view.Offset - 250, vertical ? -place.Y : place.X, 1.0);
        }
    }

    sealed class SetList : ListGridBase;

    sealed class SongCell : ListObjectBase
    {
        /// <summary>
        /// Matches no row, as ids start at 0, so a cell without data is not taken for a shown one.
        /// </summary>
        public int Song = -1;

        public override void setLoad() => Song = ((TKEntity)data!).id;
    }
}
