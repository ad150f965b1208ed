/*
 * Checks three ways of drawing a number from pictures: quads that shift a texture, a row of digit
 * sprites, and a table with a thousands separator and rolling digits. The widgets hold their cells
 * from right to left, so the first cell is the units digit or a closing icon. Spelt reverses that
 * order and reads the shown sprites back as text, which lets the sprite tests compare with a plain
 * string.
 */
using static Gigloom.SpriteTableItem;

namespace Gigloom.Tests;

public class NumberWidgetTests
{
    [Fact]
    public void Quad_labels_place_each_digit_and_hide_the_rest() => Game.RunEmpty(static player =>
    {
        var plain = Scenes.Add(new UINumberLabel { value = 10 }.Holding(Quads()));
        var styled =
            Scenes.Add(new UINumberUVLabel { typeCnt = 2, IsUseBackIcon = true, IsUseFrontIcon = true }.Holding(Quads()));
        styled.SetValue(10, type: 1);
        player.Frames();

        Assert.Equal([(0, plain.offsets[0]), (-19, plain.offsets[1])], Cells(plain)[..2]);
        // Unused quads are hidden by a scale of zero.
        Assert.Equal(Vector2.Zero, plain.Object.Children[2].Scale);

        // The second style is cells 12 to 23 of a sheet of seven by seven.
        static Vector2 Cell(int index) => new(index % 7 / 7f, (6 - index / 7) / 7f);
        // From the right: an icon, the digits 0 and 1, and the other icon. Digit d of this style
        // is cell 13 + d. Cell 12 is in column 5 of the second row from the top, which gives an
        // offset of (5/7, 5/7).
        Assert.Equal([(0, Cell(12)), (-34, Cell(13)), (-59, Cell(14)), (-88, Cell(23))], Cells(styled));

        static Quad[] Quads() => Kit.Times(4, _ => new Quad(new Material(null)));
        static List<(float, Vector2)> Cells(SceneObject label) =>
            label.AllBelow<Quad>().ConvertAll(quad => (quad.Object.X, quad.Material.Offset));
    });

    [Fact]
    public void Sprite_digits_drop_only_leading_zeros() => Game.RunEmpty(static _ =>
    {
        var digits = Kit.Times(3, _ => new Sprite());
        var number = Scenes.Add(new SpriteNumber { numberSprite = digits }.Holding(digits));
        // Going from 7 to 100 needs hidden digits to come back, and 0 must still show one digit.
        foreach (var value in new[] { 123, 7, 100, 0 })
        {
            number.SetValue(value);
            Assert.Equal($"{value}", Spelt(number));
        }
    });

    [Fact]
    public void A_sprite_table_groups_thousands_and_its_rolling_digits_settle_on_the_number() => Game.RunEmpty(static player =>
    {
        // Index 3 comes after three digits. The separator borrows the sprite ui_note, so Spelt
        // reads it as "e", and 1234 becomes "1e234".
        var items = Kit.Times(7, index => index == 3
            ? new SpriteTableItem { Type = ItemType.Comma }.With(new Sprite("ui_note"))
            : new SpriteTableItem().With(
                new Sprite(), new AutoSpriteAnim { prefix = "score_num_", spriteList = Kit.Times(10, n => $"{n}") }));
        var table = Scenes.Add(new SpriteTable { spriteItemArray = [.. items], IsPlayAnimation = true }.Holding(items));

        foreach (var (value, text) in new[] { (1234, "1e234"), (905, "905") })
        {
            table.SetNumber(value);
            player.Frames(3);
            // After three frames the digits are still rolling, so the final number must not be
            // readable yet.
            Assert.NotEqual(text, Spelt(table));
            player.WaitUntil(() => !table.IsScoring, seconds: 4);
            Assert.Equal(text, Spelt(table));
        }
        // The row extends to the left, so moving it right by half its width centres it.
        Assert.Equal(table.TotalWidth / 2, table.Object.X);
    });

    /// <summary>The last letter of each shown sprite's name, from left to right.</summary>
    static string Spelt(SceneObject number) =>
        string.Concat(
            number.AllBelow<Sprite>().Where(sprite => sprite.IsRunning).Reverse().Select(sprite => sprite.SpriteName[^1]));
}
