namespace Gigloom.Sound;

/// <summary>One clip as written. Time is counted in steps, four to a beat unless the score says otherwise.</summary>
sealed class Score(string clip)
{
    /// <summary>Folder and name, such as "bgm/bgm_idol".</summary>
    public string Clip { get; } = clip;

    /// <summary>Beats a minute.</summary>
    public double Tempo { get; set; } = 120;

    public double StepsPerBeat { get; set; } = 4;

    /// <summary>Null in free time, where bars are not counted and lines do not repeat.</summary>
    public double? StepsPerBar { get; set; }

    /// <summary>The first half of each span of this many steps takes that share of its time.</summary>
    public (double Span, double Share) Swing { get; set; } = (4, 0.5);

    /// <summary>In LUFS.</summary>
    public double Loudness { get; set; } = -19;

    /// <summary>The size of the reverb's room, from 0 to 1.</summary>
    public double Room { get; set; } = 0.5;

    public bool Loops { get; set; }

    /// <summary>The seconds by which a clip that does not loop has faded out.</summary>
    public double Limit { get; set; } = 4;

    public Dictionary<string, Part> Parts { get; } = [];

    /// <summary>The sections in playing order, each raised by some semitones.</summary>
    public List<(Section Section, int Transpose)> Form { get; } = [];

    public double Length => SecondsAt(Form.Sum(entry => entry.Section.Steps));

    public double SecondsAt(double step)
    {
        var within = step % Swing.Span / Swing.Span;
        var swung = within < 0.5 ? 2 * within * Swing.Share : 1 - 2 * (1 - within) * (1 - Swing.Share);
        return (step + (swung - within) * Swing.Span) / StepsPerBeat * 60 / Tempo;
    }
}
