using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tiptoe.Engine.Audio;

namespace Tiptoe.Desktop.Sound;

/// <summary>Plays the current world's soundscape on the machine's speakers. Without any, it does nothing.</summary>
internal sealed class SoundDevice : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Stereo = 2;

    // The device's callback carries no state of its own.
    private static readonly Mixer Mixer = new();

    private readonly AudioStream? stream;

    public unsafe SoundDevice(AssetLibrary assets)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        foreach (var path in assets.List("sounds"))
            Mixer.Prepare(assets.Load<SoundClip>(path));

        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Stereo);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Update()
    {
        if (stream != null)
            Mixer.Follow(Soundscape.Current.Voices);
    }

    public void Dispose()
    {
        if (stream == null)
            return;

        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a Linux machine without a sound card, the system's sound library would fill the terminal with complaints.</summary>
    private static unsafe void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setter))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setter)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => Mixer.Mix(new(buffer, (int)frames));
}
