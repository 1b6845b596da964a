namespace Branvik.Platform.Services;

/// <summary>Advertising without a network: every ad is a card for the program's other game. It suspends the engine.</summary>
public sealed class LocalAdvertising(IDevice device) : IAdvertising
{
    private bool _initialized;

    /// <summary>True from an ad's showing until the player closes it, whatever scenes load meanwhile.</summary>
    public bool IsCardShowing { get; private set; }

    public void CloseCard() => IsCardShowing = false;

    public void Initialize(Action? done = null)
    {
        _initialized = true;
        done?.Invoke();
    }

    public void Load(AdRequest request, Action<IInterstitialAd?, string?> answer)
    {
        var error = Refusal(request);
        device.RunInBackground(() => answer(error is null ? new Card(this, request.AdUnit) : null, error));
    }

    private string? Refusal(AdRequest request)
    {
        if (!_initialized) return "The advertising service is not initialised.";
        return string.IsNullOrWhiteSpace(request.AdUnit) ? "The ad unit is not set." : null;
    }

    private sealed class Card(LocalAdvertising service, string adUnit) : IInterstitialAd
    {
        public string ResponseInfo => $"local card for {adUnit}";

        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            service.IsCardShowing |= CanShow;
            CanShow = false;
        }

        public void Destroy() => CanShow = false;
    }
}
