using Raylib_cs;
using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// The audio device for one run: opened quietly, closed with the voices playing on it. Without a
/// device the game runs silent and every source still keeps its state.
/// </summary>
public sealed class SoundDevice : IDisposable
{
    readonly RaylibAudioBackend? voices;

    SoundDevice(RaylibAudioBackend? voices, IAudioBackend audio)
    {
        this.voices = voices;
        Audio = audio;
    }

    /// <summary>No device: the world plays into silence.</summary>
    public bool Silent => voices == null;

    /// <summary>What the world plays through.</summary>
    public IAudioBackend Audio { get; }

    public static SoundDevice Open(PcmLookup sound)
    {
        QuietStandardError.Around(() =>
        {
            // the sound library reports a missing device at length; one line in the log says it
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        });
        if (Raylib.IsAudioDeviceReady())
        {
            var voices = new RaylibAudioBackend(sound);
            return new SoundDevice(voices, voices);
        }
        Log.Info("no sound device, running silent");
        return new SoundDevice(null, new SilentAudioBackend());
    }

    /// <summary>Once a frame, after the world's step.</summary>
    public void Update() => voices?.Update();

    public void Dispose()
    {
        if (voices == null) return;
        voices.Dispose();
        Raylib.CloseAudioDevice();
    }
}
