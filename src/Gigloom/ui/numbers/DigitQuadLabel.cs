namespace Gigloom;

/// <summary>
/// Draws a number on its child quads, each showing one digit's cell of a sheet. Digits beyond the quads are left off.
/// </summary>
public abstract class DigitQuadLabel : Component
{
    /// <summary>By digit: how much each of its sides differs from the default width.</summary>
    public int[] fontDefWidthPrefix = [-4, -9, -4, -5, -4, -4, -5, -3, -7, -2];

    /// <summary>By digit: its cell on the sheet.</summary>
    public Vector2[] offsets = DefaultCells();

    bool m_isInit;

    protected Quad[] Quads { get; private set; } = [];

    protected abstract int Number { get; }

    public static int intLen(int i) => i <= 0 ? 1 : (int)Math.Log10(i) + 1;

    /// <summary>The digit <paramref name="i"/> places from the right; -1 beyond the number.</summary>
    public int get(int i) => Number == 0 ? 0 : Number < Math.Pow(10, i) ? -1 : Number / (int)Math.Pow(10, i) % 10;

    public void init()
    {
        if (m_isInit)
            return;

        m_isInit = true;
        Quads = [.. Object.Children.Select(child => child.Get<Quad>()).OfType<Quad>()];
        ReadSheet();
    }

    public abstract void ReDraw();

    /// <summary>Four columns and three rows from the top left.</summary>
    protected static Vector2[] DefaultCells() =>
        [.. Enumerable.Range(0, 10).Select(digit => new Vector2(digit % 4 * 0.21875f, 0.75f - digit / 4 * 0.25f))];

    protected virtual void ReadSheet() { }

    protected override void OnCreate() => init();

    protected void Place(int index, float x, Vector2 cell, Vector2 size)
    {
        if (index < Quads.Length)
            Quads[index].At(x, 0).Scaled(size.X, size.Y).Material.Offset = cell;
    }

    protected void HideFrom(int index)
    {
        for (var i = index; i < Quads.Length; i++)
            Quads[i].Scaled(0);
    }
}
