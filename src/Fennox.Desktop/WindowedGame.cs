using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fennox.Desktop;

/// <summary>A world in a real window with real sound, on the real clock.</summary>
public sealed class WindowedGame : IDisposable
{
    readonly World world;
    readonly Speakers speakers;
    readonly PosixSignalRegistration[] signals;
    long lastFrame = Stopwatch.GetTimestamp();

    public WindowedGame(World world, WindowSize size)
    {
        this.world = world;
        Housekeeping.SetUp();
        RaylibLog.Listen();
        // Opening the sound device takes a tenth of a second, which the window need not wait for, or a minute with a sound
        // server that doesn't answer, which the game need not wait for: it starts silent, and plays once the device opens.
        speakers = new Speakers(new SystemSoundDevice(), TimeProvider.System, closeLimit: TimeSpan.FromSeconds(1));
        WarmUp.Code();
        WarmUp.Fonts();
        Window = new GameWindow(size);
        Window.Renderer.Serve(world);
        world.Scenes.UsesThreads = Garbage.IsCollectedBetweenPieces = true;
        // The last scene's garbage goes before another scene's textures join it, and what was still held goes after. The
        // heap that a fight scattered is gathered before anything of the next scene is made, a replay's included.
        world.Scenes.Unloading += Housekeeping.ReturnFreedBlocks;
        Window.Renderer.SendingScene += Housekeeping.ReturnUnusedMemory;
        Window.Renderer.FirstPictureDrawn += Housekeeping.ReturnUnusedMemory;
        speakers.AwaitOpening(TimeSpan.FromSeconds(0.5));

        // Asked to end from outside, the game still leaves by the door, and saves.
        PosixSignal[] requestsToEnd = [PosixSignal.SIGINT, PosixSignal.SIGTERM];
        signals = [.. requestsToEnd.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            world.Post(world.Quit);
        }))];
    }

    public GameWindow Window { get; }

    public bool HearsSound => speakers.IsPresent;

    public bool IsRunning => !world.WantsToQuit && !GameWindow.WasClosed;

    public void RunFrame()
    {
        Window.Poll(world);
        Simulate();
        Window.Present(world);
    }

    /// <summary>All of a frame that lies between reading the input and drawing.</summary>
    public void Simulate()
    {
        var now = Stopwatch.GetTimestamp();
        Sounds.AreHeard = speakers.IsPlaying;
        world.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        lastFrame = now;
        speakers.Follow(world);
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
        speakers.Dispose();
        Window.Dispose();
    }
}
