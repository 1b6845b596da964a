using Microsoft.Extensions.Logging;

namespace Branvik.Platform.Services;

/// <summary>What the game may ask of the program around it.</summary>
public sealed class AppServices(IDevice device, Settings settings, ILogger log)
{
    public Settings Settings => settings;

    public LocalAdvertising Ads { get; } = new(device);

    public bool IsOnline => device.IsOnline;

    /// <summary>The window closes after the frame in which this turns true.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public void KeepAwake() => device.KeepAwake();

    /// <summary>Opens a web page. The system would also run programs and open files by address, so nothing else gets through.</summary>
    public void OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            device.OpenBrowser(page);
        else
            log.LogWarning("No page was opened: \"{Address}\" in {File} is not an http or https address.", address, Settings.FileName);
    }
}
