namespace Gigloom.Engine;

/// <summary>One clip sounding on the <see cref="IAudioDevice"/>.</summary>
public interface IVoice
{
    float Volume { set; }

    /// <summary>Silences the voice if it still sounds, and frees it. It is not used again.</summary>
    void Stop();
}
