using Microsoft.Extensions.Logging;

namespace Branvik.Game.Tornado;

/// <summary>Keeps one interstitial ad loaded for its scene, and shows it on request.</summary>
public sealed class MobileADScontrol : Behaviour
{
    private const float ReloadDelay = 18;

    private string _adUnitId = "";

    // The service may answer on another thread.
    private volatile IInterstitialAd? _interstitialAd;

    /// <summary>Shows the ad if one is ready; the caller goes on either way.</summary>
    public void ShowInterstitialAd()
    {
        if (_interstitialAd is not { CanShow: true } ad)
        {
            Engine.Log.LogError("Interstitial ad is not ready yet.");
            return;
        }

        Log("Showing interstitial ad.");
        ad.Show();
        After(ReloadDelay, ReloadAD);
    }

    protected override void Start()
    {
        _adUnitId = Dice.OneIn(2) ? Services.Settings.FirstAdUnit : Services.Settings.SecondAdUnit;
        After(1, StartDelay);
    }

    private void StartDelay()
    {
        Services.Ads.Initialize();
        LoadInterstitialAd();
    }

    private void ReloadAD() => LoadInterstitialAd();

    private void LoadInterstitialAd()
    {
        Interlocked.Exchange(ref _interstitialAd, null)?.Destroy();
        Log("Loading the interstitial ad.");
        Services.Ads.Load(new AdRequest(_adUnitId), Receive);
    }

    private void Receive(IInterstitialAd? ad, string? error)
    {
        if (error is not null || ad is null)
        {
            Engine.Log.LogError("interstitial ad failed to load an ad with error : {Error}", error);
            return;
        }

        Log($"Interstitial ad loaded with response : {ad.ResponseInfo}");
        _interstitialAd = ad;
    }
}
