using System.Runtime.InteropServices;
using Raylib_cs;

namespace Branvik.Desktop.Windowing;

/// <summary>The program's one window and its OpenGL context.</summary>
public sealed class Window : IDisposable
{
    public const string NoDisplayMessage = "Branvik needs a display with OpenGL 3.3, and none could be opened.";

    /// <summary>The program logs this once its first frame is on the screen, so that a launch can be timed from outside.</summary>
    public const string FirstFrameLine = "The first frame is drawn.";

    private const string Title = "Branvik";
    private const int DesignWidth = 1280;
    private const int DesignHeight = 720;
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 180;
    private const float ShareOfMonitor = 0.85f;

    /// <summary>
    /// Blocks up to this size that the C heap frees stay with it for the next ones. A software rasteriser takes and frees large
    /// blocks for every draw, and a block handed back to the system comes again as fresh pages, each faulted in on first touch.
    /// </summary>
    private const int KeptHeapBlock = 32 << 20;

    /// <summary>Free room at the top of the C heap is handed back to the system only beyond this much.</summary>
    private const int KeptHeapTop = 256 << 20;

    private Window(int width, int height, ConfigFlags flags)
    {
        KeepHeapBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>Ask this first: opening a window with no display ends the process.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || CanReachX11();

    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    public Vector2 MonitorSize
    {
        get
        {
            var monitor = Raylib.GetCurrentMonitor();
            return Vector2.Max(Size, new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));
        }
    }

    /// <summary>A resizable window in the middle of the monitor, as large as fits it comfortably.</summary>
    public static Window OpenForPlay()
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        var window = new Window(DesignWidth, DesignHeight, flags);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        FitMonitor();
        return window;
    }

    /// <summary>A window of the design size that nobody sees, for taking pictures.</summary>
    public static Window OpenHidden() => new(DesignWidth, DesignHeight, ConfigFlags.HiddenWindow);

    public void Dispose() => Raylib.CloseWindow();

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = MathF.Min(room.X / DesignWidth, room.Y / DesignHeight);
        if (fit <= 0) return;

        // On a small monitor the margin goes first; the window shrinks below the design size only when it must.
        var size = new Vector2(DesignWidth, DesignHeight) * MathF.Max(fit * ShareOfMonitor, MathF.Min(fit, 1));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>Tells the C library's heap, where there is one, to keep what it is given back (see <see cref="KeptHeapBlock"/>).</summary>
    private static unsafe void KeepHeapBlocks()
    {
        // The numbers of the two settings, as that library names them.
        const int TrimThreshold = -1, MapThreshold = -3;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out var export)) return;

        var choose = (delegate* unmanaged<int, int, int>)export;
        choose(MapThreshold, KeptHeapBlock);
        choose(TrimThreshold, KeptHeapTop);
    }

    private static unsafe bool CanReachX11()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return false;

        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        return open(0) != 0;    // left open: a server whose last client leaves resets, and refuses the window meanwhile
    }
}
