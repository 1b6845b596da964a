using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Branvik.Desktop.Gpu;

/// <summary>How a draw call uses the depth buffer.</summary>
public enum DepthUse { None, Test, TestAndWrite }

/// <summary>The few pieces of OpenGL state that passes switch. Every pass sets what it needs and assumes nothing.</summary>
public static unsafe class Gl
{
    private const int Triangles = 0x0004;
    private const int ShortIndices = 0x1403;
    private const int MajorVersion = 0x821B;
    private const int MinorVersion = 0x821C;

    private static long _driverTicks;

    /// <summary>
    /// <c>glDrawElementsInstancedBaseInstance</c>, as Raylib's loader found it when the window opened, or null where the context is
    /// older than OpenGL 4.2 or the library does not share its loader.
    /// </summary>
    private static delegate* unmanaged<int, int, int, void*, int, uint, void> _drawFromCopy;
    private static bool _looked;

    /// <summary>
    /// All the time spent so far in the calls that hand work to the driver: draws, uploads, clears, switches of target and the swap.
    /// A software driver does its drawing inside them, so a frame's own preparation is its whole time less what this grew by.
    /// </summary>
    public static TimeSpan InDriver => Stopwatch.GetElapsedTime(0, _driverTicks);

    /// <summary>Counts the time until the result is disposed as spent in the driver.</summary>
    public static DriverCall Submitting() => new(Stopwatch.GetTimestamp());

    /// <summary>Draws so many vertices of the bound vertex array, from the first.</summary>
    public static void Draw(int first, int count)
    {
        using var call = Submitting();
        Rlgl.DrawVertexArray(first, count);
    }

    /// <summary>Draws so many copies of the first vertices of the bound vertex array.</summary>
    public static void DrawCopies(int vertices, int copies)
    {
        using var call = Submitting();
        Rlgl.DrawVertexArrayInstanced(0, vertices, copies);
    }

    /// <summary>Draws so many copies of the bound vertex array's indexed triangles.</summary>
    public static void DrawIndexedCopies(int indices, int copies)
    {
        using var call = Submitting();
        Rlgl.DrawVertexArrayElementsInstanced(0, indices, null, copies);
    }

    /// <summary>
    /// Whether a draw can start at any instance of the bound buffers, so that instance attributes are pointed once for all the
    /// draws that share them. Ask only once the window is open.
    /// </summary>
    public static bool DrawsFromAnyCopy
    {
        get
        {
            if (_looked) return _drawFromCopy != null;

            _drawFromCopy = HasVersion(4, 2)
                ? (delegate* unmanaged<int, int, int, void*, int, uint, void>)Function("glDrawElementsInstancedBaseInstance")
                : null;
            _looked = true;
            return _drawFromCopy != null;
        }
    }

    /// <summary>Draws so many copies of the bound vertex array's indexed triangles, taking instances from <paramref name="firstCopy"/> on.</summary>
    public static void DrawIndexedCopies(int indices, int copies, int firstCopy)
    {
        using var call = Submitting();
        _drawFromCopy(Triangles, indices, ShortIndices, null, copies, (uint)firstCopy);
    }

    /// <summary>Directs drawing to a framebuffer, 0 being the window's.</summary>
    public static void Target(uint framebuffer)
    {
        using var call = Submitting();
        if (framebuffer == 0) Rlgl.DisableFramebuffer();
        else Rlgl.EnableFramebuffer(framebuffer);
    }
    /// <summary>
    /// Sets depth, blending and culling. Blending is always premultiplied, so one mode serves both kinds of transparency:
    /// a fragment with alpha 0 adds its light.
    /// </summary>
    public static void SetState(DepthUse depth, bool blend, bool cullBackFaces = false)
    {
        Switch(depth != DepthUse.None, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(depth != DepthUse.Test, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(blend, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(cullBackFaces, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Clears the bound target's colour to black and its depth to the far plane.</summary>
    public static void Clear()
    {
        using var call = Submitting();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Returns to the state in which Raylib's own 2D functions draw onto the window.</summary>
    public static void ReturnToWindow()
    {
        Target(0);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.DisableShader();
        Rlgl.DisableVertexArray();
        SetState(DepthUse.None, blend: true);
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>Uploads RGBA8 pixels as a smooth, mipmapped texture. The first row lies at v = 0.</summary>
    public static uint LoadTexture(ReadOnlySpan<byte> rgba, int width, int height, bool repeats)
    {
        using var call = Submitting();
        fixed (byte* pixels = rgba)
        {
            var texture = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            int levels;
            Rlgl.GenTextureMipmaps(texture, width, height, PixelFormat.UncompressedR8G8B8A8, &levels);
            SetSampling(texture, Rlgl.TEXTURE_FILTER_MIP_LINEAR, repeats);
            return texture;
        }
    }

    public static void SetSampling(uint texture, int filter, bool repeats)
    {
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        var magnify = filter == Rlgl.TEXTURE_FILTER_NEAREST ? filter : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, magnify);
    }

    /// <summary>Whether the current context is at least of that OpenGL version.</summary>
    private static bool HasVersion(int major, int minor)
    {
        var read = (delegate* unmanaged<int, int*, void>)Function("glGetIntegerv");
        if (read == null) return false;

        int found, foundMinor;
        read(MajorVersion, &found);
        read(MinorVersion, &foundMinor);
        return (found, foundMinor).CompareTo((major, minor)) >= 0;
    }

    /// <summary>Asks the system's OpenGL for a function of the current context; null where it has no way to say.</summary>
    private static void* Function(string name)
    {
        var (library, lookUp) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress") : ("libGL.so.1", "glXGetProcAddressARB");
        if (!NativeLibrary.TryLoad(library, out var handle)) return null;
        if (NativeLibrary.TryGetExport(handle, name, out var exported)) return (void*)exported;
        if (!NativeLibrary.TryGetExport(handle, lookUp, out var ask)) return null;

        var letters = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* text = letters) return ((delegate* unmanaged<byte*, void*>)ask)(text);
    }

    private static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();

    /// <summary>One call into the driver, timed.</summary>
    public readonly struct DriverCall(long began) : IDisposable
    {
        public void Dispose() => _driverTicks += Stopwatch.GetTimestamp() - began;
    }
}
