/*
 * Drives the window frame by frame: measures it, advances whichever engine is in front, lets the
 * sound follow the game, then paints and counts the frame. Run ends on a closed window, a quit
 * request or a system signal, and leaves the cleaning up to Dispose. A minimised window skips all
 * but the sound and the input events.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Branvik.Desktop.Windowing;

/// <summary>Runs a game in the window until the player, the game or the system asks it to stop.</summary>
internal sealed class GameLoop(Window window, Engine engine) : IDisposable
{
    private const int MinimisedNapMilliseconds = 50;

    private readonly FramePainter _painter = new();
    private readonly FramePacer _pacer = new();
    private readonly SoundOutput _sound = new(engine.Log);
    private readonly Foreground _foreground = new(engine);
    /// <summary>
    /// Volatile because the signal handler sets it on another thread while Run reads it.
    /// </summary>
    private volatile bool _isSignalled;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        engine.SceneLoaded += WidgetPass.PaintAhead;

        var last = Raylib.GetTime();
        for (var frame = 0L; !Raylib.WindowShouldClose() && !engine.Services.QuitRequested && !_isSignalled; frame++)
        {
            var (now, scene) = (Raylib.GetTime(), engine.Scene);
            Frame((float)(now - last));
            if (frame == 0) engine.Log.LogInformation(Window.FirstFrameLine);

            // The time that a scene took to load is not played.
            last = engine.Scene == scene ? now : Raylib.GetTime();
        }
    }

    public void Dispose() => Disposal.All(_sound, _painter);

    private void Frame(float realSeconds)
    {
        var isMinimised = Raylib.IsWindowMinimized();
        engine.Suspended = isMinimised;
        if (isMinimised)
        {
            // Comes after Suspended is set, so the sound sees the game as it now stands.
            _sound.Follow(engine);
            Thread.Sleep(MinimisedNapMilliseconds);
            // EndDrawing normally fetches the window's events. With no drawing, the loop would
            // never learn that the window was restored or closed.
            Raylib.PollInputEvents();
            return;
        }

        // The sizes must be set before the advance, which copies the game's window size to the
        // engine in front.
        MeasureScreen();
        var front = _foreground.Advance(realSeconds);
        _sound.Follow(engine);

        Raylib.BeginDrawing();
        _painter.Paint(front);
        Raylib.EndDrawing();
        _pacer.CountFrame(engine.Display.TargetFrameRate);
    }

    private void MeasureScreen() => (engine.Display.WindowSize, engine.Display.ScreenSize) = (window.Size, window.MonitorSize);

    /// <summary>
    /// Cancel holds off the system's default, which would end the process at once; the loop stops
    /// at its next check instead.
    /// </summary>
    private void Stop(PosixSignalContext signal) => signal.Cancel = _isSignalled = true;
}
