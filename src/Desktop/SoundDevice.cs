using Raylib_cs;
using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// The audio device for one run, opened on a worker once the first frame is on screen: probing the
/// sound system (loading its libraries, trying its servers and devices) takes 10-30 ms, which the
/// window waited for when it came first. Until the device is open the world plays into silence
/// (<see cref="LateAudioBackend"/>); without a device it stays silent and every source still keeps
/// its state.
/// </summary>
public sealed class SoundDevice : IDisposable
{
    readonly PcmLookup sound;
    readonly Action? opened;
    readonly LateAudioBackend audio = new();
    Task<bool>? opening;
    RaylibAudioBackend? voices;
    bool settled;

    /// <param name="opened">Called on the worker once the device is open, before anything plays on it.</param>
    public SoundDevice(PcmLookup sound, Action? opened = null)
    {
        this.sound = sound;
        this.opened = opened;
    }

    /// <summary>Disposing stops the voices and leaves the device to the process's end to close.</summary>
    public bool LeftToProcessEnd { get; init; }

    /// <summary>What the world plays through, from the start.</summary>
    public IAudioBackend Audio => audio;

    /// <summary>
    /// Starts opening the device on a worker (the first call only). While it opens, the process's
    /// standard error and Raylib's messages are silenced: the probing prints at length.
    /// </summary>
    public void OpenInBackground() => opening ??= Task.Run(bool () =>
    {
        QuietStandardError.Around(() =>
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        });
        if (!Raylib.IsAudioDeviceReady()) return false;
        opened?.Invoke();
        return true;
    });

    /// <summary>Once a frame, after the world's step, on the frame loop's thread.</summary>
    public void Update()
    {
        if (!settled && opening is { IsCompleted: true }) Settle();
        voices?.Update();
    }

    void Settle()
    {
        settled = true;
        if (opening!.IsCompletedSuccessfully && opening.Result)
        {
            voices = new RaylibAudioBackend(sound);
            audio.GoLive(voices);
            return;
        }
        Log.Info("no sound device, running silent");
        // nothing to start later: the loops waiting for a device are let go
        audio.GoLive(new SilentAudioBackend());
    }

    public void Dispose()
    {
        if (opening == null || LeftToProcessEnd && !opening.IsCompleted) return;
        // a device still opening is waited for, so that it is closed
        bool open;
        try { open = opening.Wait(TimeSpan.FromSeconds(5)) && opening.Result; }
        catch (AggregateException) { open = false; }
        voices?.Dispose();
        if (open && !LeftToProcessEnd) Raylib.CloseAudioDevice();
    }
}
