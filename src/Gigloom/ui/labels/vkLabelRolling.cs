namespace Gigloom;

/// <summary>Rolls the number that one of its labels shows to a new value, over a fixed time.</summary>
public class vkLabelRolling : Component
{
    /// <summary>Turns a shown value into its text.</summary>
    public delegate string Callback(float value);

    public Label[] m_Label = [];
    public float m_During = 1;
    public bool m_isComma;
    public Callback? callback;

    public static float Abs(float _value) => Math.Abs(_value);

    /// <summary>A step from the start towards the end that never overshoots.</summary>
    public static float GetMovedValue(float _start, float _end, float _distance) =>
        _start == _end || Abs(_end - _start) < _distance ? _end : _start + MathF.CopySign(_distance, _end - _start);

    public void InitValue(int _pos, long _value) => m_Label[_pos].Text = $"{_value}";

    /// <summary>Starts from the number that the label shows (before any slash); a label without one is left alone.</summary>
    public void MoveToTime(int _pos, long _value) => Run(UpdateMoveToTime(m_Label[_pos], _value));

    IEnumerator<Wait> UpdateMoveToTime(Label label, float target)
    {
        if (!float.TryParse(label.Text.Split('/')[0].Replace(",", ""), out var shown))
            yield break;

        var distance = Abs(shown - target);
        for (var remaining = m_During; remaining >= 0; remaining -= Clock.Delta)
        {
            yield return Wait.NextFrame;
            shown = m_During > 0 ? GetMovedValue(shown, target, distance * Clock.Delta / m_During) : target;
            label.Text = Format(shown);
        }
        label.Text = Format(target);
    }

    string Format(float value) => callback?.Invoke(value) ?? (m_isComma ? $"{(long)value:###,#0}" : $"{(long)value}");
}
