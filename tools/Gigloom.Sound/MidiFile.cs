/*
 * Turns a part's notes into the bytes of a one-track MIDI file. The constructor gathers timed
 * events through Add and Shape, in any order of time, and ToBytes sorts them and writes each with
 * its wait since the one before. The sort is stable, so events of the same millisecond keep the
 * order in which they were added.
 */
using System.Buffers.Binary;

namespace Gigloom.Sound;

/// <summary>One part's notes as a standard MIDI file, for the synthesiser.</summary>
sealed class MidiFile
{
    const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, Program = 0xC0, PitchWheel = 0xE0;
    const int Bank = 0, Modulation = 1, DataEntry = 6, Pan = 10, Expression = 11, Reverb = 91;
    const int ParameterLow = 100, ParameterHigh = 101;
    const int BendRange = 24;
    const double SecondsToRingOut = 5;

    readonly List<(int Millisecond, byte[] Bytes)> events = [];
    readonly int channel;

    public MidiFile(Part part, List<Note> notes)
    {
        // Channels count from 0, so 9 is General MIDI's channel 10, the one for drums.
        channel = part.Bank == Part.DrumBank ? 9 : 0;
        if (part.Bank != Part.DrumBank)
            Add(0, Control, Bank, part.Bank);
        Add(0, Program, part.Patch);
        Add(0, Control, Pan, 64 + part.Pan * 63 / 100);
        Add(0, Control, Reverb, part.Reverb * 127 / 100);
        // Parameter 0,0 is the pitch wheel's range; it must be selected before DataEntry sets it
        // to 24 semitones.
        Add(0, Control, ParameterHigh, 0);
        Add(0, Control, ParameterLow, 0);
        Add(0, Control, DataEntry, BendRange);

        foreach (var note in notes)
        {
            // A key that is struck again is let go first, or the old note's end would cut the new one short.
            var again = notes.Where(next => next.Key == note.Key && next.Start > note.Start).Min(next => (double?)next.Start);
            // Comes before the NoteOn, so that the note sounds with its own settings from the
            // start.
            Shape(note, part);
            Add(note.Start, NoteOn, note.Key, note.Velocity);
            // A note at 1.0 lasting 2 seconds, struck again at 2.0, ends at 1.998; with no later
            // strike, again is null and the full length holds.
            Add(Math.Min(note.Start + note.Length, again - 0.002 ?? double.MaxValue), NoteOff, note.Key, 0);
        }
        // A harmless last event keeps the track going while the sound fades. Max needs at least
        // one note.
        Add(notes.Max(note => note.Start + note.Length) + SecondsToRingOut, Control, Modulation, 0);
    }

    public byte[] ToBytes()
    {
        var track = new List<byte>();
        var now = 0;
        foreach (var (millisecond, bytes) in events.OrderBy(entry => entry.Millisecond))
        {
            var wait = millisecond - now;
            // The wait is written in three groups of seven bits, the first two flagged with 0x80:
            // 500 gives 80 83 74 in hex. That reaches about 35 minutes.
            track.AddRange([(byte)(wait >> 14 | 0x80), (byte)(wait >> 7 | 0x80), (byte)(wait & 0x7F), .. bytes]);
            now = millisecond;
        }
        track.AddRange([0, 0xFF, 0x2F, 0]);

        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        // One track, 500 ticks a beat: at the default tempo a tick is a millisecond.
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF, .. "MTrk"u8, .. length, .. track];
    }

    /// <summary>Slides, scoops, swells and vibrato. They move the whole part, so each note starts by setting them anew.</summary>
    void Shape(Note note, Part part)
    {
        var (bend, scoops, swells) = (note.Written.Bend, note.Written.Marks.Contains('^'), note.Written.Marks.Contains('*'));
        var moves = bend != 0 || scoops || swells || part.Vibrato > 0;
        // A plain note gets one pass, which resets what the last note left; a moving one gets a
        // pass every 5 milliseconds.
        for (var time = 0.0; time == 0 || moves && time < note.Length; time += 0.005)
        {
            var progress = time / note.Length;
            var semitones = bend * progress - (scoops ? 1.5 * Math.Max(0, 1 - time / Math.Min(0.09, note.Length / 2)) : 0);
            // 8192 is the wheel at rest. Two semitones up give 8874, sent as the low seven bits,
            // 42, then the high, 69.
            var wheel = (int)(8192 + Math.Clamp(semitones / BendRange, -1, 1) * 8191);
            Add(note.Start + time, PitchWheel, wheel & 0x7F, wheel >> 7);
            Add(note.Start + time, Control, Expression, swells ? (int)(45 + 82 * progress) : 127);
            Add(note.Start + time, Control, Modulation, (int)(part.Vibrato * Math.Clamp((time - 0.18) / 0.3, 0, 1)));
        }
    }

    void Add(double seconds, int command, params int[] data) =>
        events.Add(((int)Math.Round(seconds * 1000), [(byte)(command | channel), .. data.Select(value => (byte)value)]));
}
