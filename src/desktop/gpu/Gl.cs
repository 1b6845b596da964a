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
    private const int IndirectTarget = 0x8F3F;
    private const int CopyTarget = 0x8F37;
    private const int StaticDraw = 0x88E4;
    private const int StreamDraw = 0x88E0;

    private static long _driverTicks;

    /// <summary>
    /// All the time spent so far in calls to the driver: draws, uploads, clears, switches of target, state, shader and uniforms,
    /// and the swap. A software driver does its drawing inside them, so a frame's own preparation is its whole time less what this
    /// grew by.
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

    /// <summary>
    /// Whether the context can take a whole list of indexed draws, each with its own first vertex and first instance, in one
    /// call (OpenGL 4.3). Ask only once the window is open.
    /// </summary>
    public static bool DrawsLists => Entry.Points.MultiDraw != null;

    /// <summary>
    /// Draws so many copies of indexed triangles of the bound vertex array, from an index on, its indices counting from
    /// <paramref name="firstVertex"/>.
    /// </summary>
    public static void DrawIndexedCopies(int firstIndex, int indices, int firstVertex, int copies)
    {
        using var call = Submitting();
        Entry.Points.DrawFromVertex(Triangles, indices, ShortIndices, (void*)(firstIndex * sizeof(ushort)), copies, firstVertex);
    }

    /// <summary>Makes the draws that so many <see cref="IndexedDraw"/>s of a buffer, from one on, describe.</summary>
    internal static void DrawIndexedList(uint list, int first, int count)
    {
        using var call = Submitting();
        Entry.Points.BindBuffer(IndirectTarget, list);
        Entry.Points.MultiDraw(Triangles, ShortIndices, (void*)(first * sizeof(IndexedDraw)), count, 0);
    }

    /// <summary>Makes a buffer that <see cref="Write"/> and <see cref="Replace"/> fill, of so many bytes.</summary>
    public static uint NewBuffer(long bytes)
    {
        using var call = Submitting();
        uint buffer;
        Entry.Points.MakeBuffers(1, &buffer);
        Entry.Points.BindBuffer(CopyTarget, buffer);
        Entry.Points.BufferData(CopyTarget, (nint)bytes, null, StaticDraw);
        return buffer;
    }

    /// <summary>Writes into a buffer from a byte on, touching no binding that a vertex array holds.</summary>
    public static void Write<T>(uint buffer, long offset, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        using var call = Submitting();
        Entry.Points.BindBuffer(CopyTarget, buffer);
        fixed (T* first = items) Entry.Points.BufferSubData(CopyTarget, (nint)offset, (nint)(items.Length * sizeof(T)), first);
    }

    /// <summary>Gives a buffer new storage that holds just these items, so that no draw before waits on the change.</summary>
    public static void Replace<T>(uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        using var call = Submitting();
        Entry.Points.BindBuffer(CopyTarget, buffer);
        fixed (T* first = items) Entry.Points.BufferData(CopyTarget, (nint)(items.Length * sizeof(T)), first, StreamDraw);
    }

    /// <summary>
    /// Hands the driver what it has been given so far, without waiting for it. A software rasteriser draws only what it is
    /// handed, so its other threads can start on the first draws of a pass while this one gives it the rest.
    /// </summary>
    public static void HandOver()
    {
        using var call = Submitting();
        Entry.Points.Flush();
    }

    public static void DeleteBuffer(uint buffer) => Entry.Points.DeleteBuffers(1, &buffer);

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
        using var call = Submitting();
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

    /// <summary>Where on the bound target the next draws go, in its pixels from the lower left.</summary>
    public static void Viewport(int x, int y, int width, int height)
    {
        using var call = Submitting();
        Rlgl.Viewport(x, y, width, height);
    }

    /// <summary>Returns to the state in which Raylib's own 2D functions draw onto the window.</summary>
    public static void ReturnToWindow()
    {
        Target(0);
        Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        SetState(DepthUse.None, blend: true);
        using var call = Submitting();
        Rlgl.DisableShader();
        Rlgl.DisableVertexArray();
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
        using var call = Submitting();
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

    /// <summary>The functions that Raylib does not wrap, found once the context is current.</summary>
    private sealed class Entry
    {
        private static Entry? _points;

        public static Entry Points => _points ??= new Entry();

        public readonly delegate* unmanaged<int, int, int, void*, int, int, void> DrawFromVertex =
            (delegate* unmanaged<int, int, int, void*, int, int, void>)Function("glDrawElementsInstancedBaseVertex");

        /// <summary>Null where the context is older than OpenGL 4.3.</summary>
        public readonly delegate* unmanaged<int, int, void*, int, int, void> MultiDraw = HasVersion(4, 3)
            ? (delegate* unmanaged<int, int, void*, int, int, void>)Function("glMultiDrawElementsIndirect")
            : null;

        public readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Function("glFlush");

        public readonly delegate* unmanaged<int, uint*, void> MakeBuffers = (delegate* unmanaged<int, uint*, void>)Function("glGenBuffers");
        public readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Function("glDeleteBuffers");
        public readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Function("glBindBuffer");

        public readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
            (delegate* unmanaged<int, nint, void*, int, void>)Function("glBufferData");

        public readonly delegate* unmanaged<int, nint, nint, void*, void> BufferSubData =
            (delegate* unmanaged<int, nint, nint, void*, void>)Function("glBufferSubData");
    }

    /// <summary>One call into the driver, timed.</summary>
    public readonly struct DriverCall(long began) : IDisposable
    {
        public void Dispose() => _driverTicks += Stopwatch.GetTimestamp() - began;
    }
}
