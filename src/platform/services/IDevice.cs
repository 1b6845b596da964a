namespace Branvik.Platform.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Whether a network is up, judged without sending anything.</summary>
    bool IsOnline { get; }

    void OpenBrowser(Uri page);

    /// <summary>Keeps the screen from sleeping until the program ends.</summary>
    void KeepAwake();

    void RunInBackground(Action work);
}

/// <summary>The machine of a game without a window: it notes what was asked of it, and does background work on the spot.</summary>
public sealed class HeadlessDevice : IDevice
{
    public bool IsOnline { get; set; } = true;
    public bool IsKeptAwake { get; private set; }
    public List<Uri> OpenedPages { get; } = [];

    public void OpenBrowser(Uri page) => OpenedPages.Add(page);

    public void KeepAwake() => IsKeptAwake = true;

    public void RunInBackground(Action work) => work();
}
