/*
 * Writes the count with its fraction cut off while the bar keeps it: 3.9 of 10 reads "3/10" but
 * fills 0.39.
 */
namespace Gigloom;

/// <summary>A bar with its "3/10".</summary>
public sealed class vkUILabelProgressBar : Component
{
    public Label? m_valueLabel;
    public ProgressBar? m_progressBar;

    public void ShowUI(float current, int max)
    {
        m_valueLabel?.Text = $"{(int)current}/{max}";
        m_progressBar?.Value = max == 0 ? 0 : current / max;
    }
}
