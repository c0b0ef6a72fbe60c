namespace Gravelight.Data;

/// <summary>Why a call to the services failed.</summary>
public sealed record ServiceError(string Reason, string Message);

/// <summary>A platform's analytics and advertising services. Callbacks come on the main thread, with null for no error.</summary>
public interface IMobileServices
{
    /// <summary>An advertisement was seen: its unit, and the details as JSON.</summary>
    event Action<string, string?> Impression;

    string PlatformName { get; }

    /// <summary>The analytics provider's privacy page; none where nothing is collected.</summary>
    string? PrivacyUrl { get; }

    void Start(Action<ServiceError?> onComplete);
    void CheckForRequiredConsents(Action<IReadOnlyList<string>, ServiceError?> onComplete);

    /// <summary>Returns false when no such consent applies under the player's legislation.</summary>
    bool ProvideOptInConsent(string identifier, bool consent);

    void OptOut();
    IRewardedAd CreateRewardedAd(string unitId);
}
