using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>Plays the mixer through the sound device. Without one, the game is silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    static readonly Mixer Mixer = new();

    readonly Rl.AudioStream? stream;

    public Speakers()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public bool IsPresent => stream != null;

    public void Follow(World world)
    {
        if (IsPresent)
            Mixer.Follow(world);
    }

    public void Dispose()
    {
        if (stream == null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// On a machine without a sound card, ALSA prints a page of complaints unless it is given a handler for them.
    /// </summary>
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}
