using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>The system's sound device, through Raylib, which has one at most.</summary>
sealed unsafe class SystemSoundDevice : ISoundDevice
{
    static Action<Span<Vector2>>? fill;

    Rl.AudioStream stream;

    public bool Open(Action<Span<Vector2>> fill)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return false;
        SystemSoundDevice.fill = fill;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return true;
    }

    public void Close()
    {
        Raylib.UnloadAudioStream(stream);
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
    static void Fill(void* buffer, uint frames) => fill?.Invoke(new Span<Vector2>(buffer, (int)frames));
}
