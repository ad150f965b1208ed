/*
 * Each label starts its predecessor's height plus Margin lower: heights 20 and 30 with Margin 5
 * give 0, -25, -60.
 */
namespace Gigloom;

/// <summary>Stacks labels downwards from zero.</summary>
public sealed class vkVerticalLabelAlign : Component
{
    public Label[] m_labels = [];
    public float Margin;

    public void Set()
    {
        float y = 0;
        foreach (var label in m_labels)
        {
            label.Object.Y = y;
            y -= label.Height + Margin;
        }
    }
}
