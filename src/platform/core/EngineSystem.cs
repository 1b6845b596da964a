namespace Branvik.Platform;

/// <summary>A share of the engine's work, such as physics or widgets. The engine calls its systems in a fixed order.</summary>
public abstract class EngineSystem
{
    /// <summary>At the beginning of a frame, before any step.</summary>
    internal virtual void BeginFrame()
    {
    }

    /// <summary>In each physics step, before the behaviours have theirs.</summary>
    internal virtual void BeginStep()
    {
    }

    /// <summary>In each physics step, after the behaviours have had theirs.</summary>
    internal virtual void Step()
    {
    }

    /// <summary>Once a frame, after the behaviours' frames, delayed calls and routines.</summary>
    internal virtual void Frame()
    {
    }

    /// <summary>After every object of the old scene has been destroyed and before the new one is built.</summary>
    internal virtual void SceneUnloaded()
    {
    }
}
