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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));
}
