/*
 * Streams an OggReader to the card in buffers of a tenth of a second. The constructor queues the
 * first second, Update tops the queue up, and Stop ends the sound before it closes the reader.
 * Submit does the feeding for both and remembers when the reader has run dry.
 */
using Microsoft.Xna.Framework.Audio;

namespace Gigloom.Desktop;

/// <summary>Music: decoded a little each frame, far enough ahead to play through the stall of a scene change.</summary>
sealed class StreamedVoice : Voice
{
    const double BufferSeconds = 0.1;
    const int BuffersAtStart = 10;
    const int BuffersAhead = 25;
    const int MostBuffersAFrame = 3;

    readonly OggReader reader;
    readonly DynamicSoundEffectInstance sound;
    readonly byte[] buffer;
    bool isAllRead;

    public StreamedVoice(OggReader reader) : this(reader, new DynamicSoundEffectInstance(reader.SampleRate, reader.Channels)) { }

    /// <summary>
    /// Private, so that the one new sound can reach both the base class and this field.
    /// </summary>
    StreamedVoice(OggReader reader, DynamicSoundEffectInstance sound) : base(sound)
    {
        (this.reader, this.sound, buffer) = (reader, sound, reader.NewBuffer(BufferSeconds));
        Submit(BuffersAtStart);
    }

    public override bool IsOver => sound.IsDisposed || (isAllRead && sound.PendingBufferCount == 0);

    /// <summary>
    /// With 24 buffers pending this asks for 1, with 10 pending for 3; at 25 or more it asks for
    /// none.
    /// </summary>
    public override void Update() => Submit(Math.Min(MostBuffersAFrame, BuffersAhead - sound.PendingBufferCount));

    public override void Stop()
    {
        base.Stop();
        reader.Dispose();
    }

    void Submit(int buffers)
    {
        for (; buffers > 0 && !isAllRead; buffers--)
        {
            var length = reader.Read(buffer);
            isAllRead = length < buffer.Length;
            if (length > 0)
                sound.SubmitBuffer(buffer, 0, length);
        }
    }
}
