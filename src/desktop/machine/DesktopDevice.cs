/*
 * Reaches the operating system for the browser, the display's idle timer and the network state.
 * OpenBrowser and KeepAwake choose a command for the system at hand and pass it to Start, which
 * turns a failed launch into a log line and null. KeepAwake acts once, and on macOS and Linux it
 * leaves a helper process running that Dispose ends.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Branvik.Desktop.Machine;

/// <summary>The browser, the screen saver and the network of a Windows, macOS or Linux desktop.</summary>
public sealed class DesktopDevice(ILogger log) : IDevice, IDisposable
{
    private const uint DisplayRequiredUntilExit = 0x8000_0002;

    private bool _keptAwake;
    private Process? _sleepBlocker;

    public bool IsOnline
    {
        get
        {
            // A failed query counts as offline. True means only that some network interface is up,
            // not that a server can be reached.
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException error)
            {
                log.LogDebug("The network's state is unknown: {Reason}", error.Message);
                return false;
            }
        }
    }

    public void OpenBrowser(Uri page)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        // Disposing releases only the handle to the opener; the browser stays open.
        Start(opener, LogLevel.Warning)?.Dispose();
    }

    public void KeepAwake()
    {
        if (_keptAwake) return;
        // Set before the attempt, so a helper that fails to start is not tried again on later
        // calls.
        _keptAwake = true;
        if (OperatingSystem.IsWindows())
        {
            SetThreadExecutionState(DisplayRequiredUntilExit);
            return;
        }

        // These block sleep for as long as their command runs, and "cat" runs until its input closes: even a crash releases them.
        var blocker = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("caffeinate", ["-d", "cat"])
            : new ProcessStartInfo("systemd-inhibit", ["--what=idle", "--who=Branvik", "cat"]);
        blocker.RedirectStandardInput = blocker.RedirectStandardError = true;
        _sleepBlocker = Start(blocker, LogLevel.Debug);
    }

    /// <summary>
    /// Nothing awaits the work, so this continuation is what brings its exception to the log.
    /// </summary>
    public void RunInBackground(Action work) => Task.Run(work).ContinueWith(
        task => log.LogError(task.Exception, "Background work failed"), TaskContinuationOptions.OnlyOnFaulted);

    public void Dispose()
    {
        // Closing the input ends "cat" and with it the block; disposing a Process does not stop
        // the program.
        _sleepBlocker?.StandardInput.Close();
        _sleepBlocker?.Dispose();
    }

    [DllImport("kernel32.dll")]
    private static extern uint SetThreadExecutionState(uint flags);

    private Process? Start(ProcessStartInfo program, LogLevel ifMissing)
    {
        try
        {
            return Process.Start(program);
        }
        catch (Win32Exception error)
        {
            log.Log(ifMissing, "{Program} could not be started: {Reason}", program.FileName, error.Message);
            return null;
        }
    }
}
