using Raylib_cs;

namespace Branvik.Desktop.Windowing;

/// <summary>
/// Lets frames follow the display, and holds them to the game's target rate only where there is no vertical sync. No driver says
/// whether it syncs, so that is judged from frames that come faster than the display could show them.
/// </summary>
internal sealed class FramePacer
{
    private const double SampleSeconds = 1;
    private const double Tolerance = 1.25;

    private double _sampleStart = Raylib.GetTime();
    private int _frames;
    private bool _isUnsynced;
    private int _cap;

    public void CountFrame(int targetFrameRate)
    {
        _frames++;
        var elapsed = Raylib.GetTime() - _sampleStart;
        if (elapsed >= SampleSeconds)
        {
            _isUnsynced |= _frames / elapsed > Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) * Tolerance;
            (_sampleStart, _frames) = (Raylib.GetTime(), 0);
        }

        if (_isUnsynced && _cap != targetFrameRate) Raylib.SetTargetFPS(_cap = targetFrameRate);
    }
}
