namespace Branvik.Platform.Services;

/// <summary>A source of full-window advertisements.</summary>
public interface IAdvertising
{
    /// <summary>Must come before the first load.</summary>
    void Initialize(Action? done = null);

    /// <summary>Answers with an ad, or else with the text of an error. The answer may come on any thread.</summary>
    void Load(AdRequest request, Action<IInterstitialAd?, string?> answer);
}

/// <summary>Asks for one ad for an ad unit of the <see cref="Settings"/>.</summary>
public sealed record AdRequest(string AdUnit);

/// <summary>A loaded ad, good for one showing.</summary>
public interface IInterstitialAd
{
    string ResponseInfo { get; }

    bool CanShow { get; }

    void Show();

    void Destroy();
}
