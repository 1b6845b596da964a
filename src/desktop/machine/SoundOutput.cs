using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using Sound = Branvik.Platform.Audio.Sound;

namespace Branvik.Desktop.Machine;

/// <summary>Feeds the mixer's samples to the sound device. Without a device it does nothing, and no clip is ever made.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int BitsPerSample = 32;

    private readonly Mixer _mixer = new();
    private readonly AudioStream _stream;

    // Held in a field because the device keeps only a bare pointer to it.
    private readonly Feed? _feed;

    public SoundOutput(ILogger log)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.LogInformation("There is no sound device, so the game plays silently.");
            return;
        }

        // The device asks on its own thread, so a long frame or a scene load leaves no gap in the sound.
        _feed = (buffer, frames) => _mixer.Render(new Span<float>(buffer, (int)frames * Mixer.Channels));
        _stream = Raylib.LoadAudioStream(Sound.SampleRate, BitsPerSample, Mixer.Channels);
        Raylib.SetAudioStreamCallback(_stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_feed));
        Raylib.PlayAudioStream(_stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Feed(void* buffer, uint frames);

    /// <summary>Call after every frame, also while the game is suspended.</summary>
    public void Follow(Engine engine)
    {
        if (_feed is not null) _mixer.Follow(engine);
    }

    public void Dispose()
    {
        if (_feed is null) return;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
