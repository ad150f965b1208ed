namespace Gigloom;

/// <summary>Puts labels, each held at its left end, one after the other.</summary>
public sealed class vkHorizontalLabelAlign : Component
{
    /// <summary>Right lays out as Left does.</summary>
    public enum Side { Left, Center, Right }

    public Side side;
    public Label[] m_labels = [];
    public float Margin;

    public void Set()
    {
        var x = side == Side.Center ? -(m_labels.Sum(label => label.Width + Margin) - Margin) / 2 : 0;
        foreach (var label in m_labels)
        {
            label.Object.X = x;
            x += label.Width + Margin;
        }
    }
}
