using System.Runtime.InteropServices;
using Ninefold.Engine.Audio;
using Raylib_cs;

namespace Ninefold.Desktop.Audio;

/// <summary>Feeds a run's sound to the default device. Without a device the game is silent and synthesises nothing.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int BitsInASample = 32;

    readonly ManualResetEventSlim closing = new();
    readonly Speaker speaker;
    readonly Thread keeper;

    /// <summary>Call it before any source plays.</summary>
    public AudioOutput(Stage stage)
    {
        speaker = stage.Provide(new Speaker(stage, stage.Get<ClipCache>().SamplesOf));
        keeper = new Thread(KeepDeviceOpen) { Name = "Audio device", IsBackground = true };
    }

    /// <summary>Looks for a device, once the window has set up where the sound library's words go.</summary>
    public void Open() =>
        // Finding a device can take a good part of a second, which the first frame should not wait for.
        keeper.Start();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Feeder(float* buffer, int length);

    public void Dispose()
    {
        closing.Set();
        // A sound server that has hung must not keep the game from closing.
        if (!keeper.IsAlive || keeper.Join(TimeSpan.FromSeconds(1)))
            closing.Dispose();
    }

    void KeepDeviceOpen()
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        Feeder feeder = (buffer, length) => speaker.Mix(new Span<float>(buffer, length));
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsInASample, channels: 1);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feeder);
        Raylib.SetAudioStreamCallback(stream, callback);
        Raylib.PlayAudioStream(stream);

        closing.Wait();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feeder);
    }
}
