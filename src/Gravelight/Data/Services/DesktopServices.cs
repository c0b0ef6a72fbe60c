namespace Gravelight.Data;

/// <summary>The desktop has no analytics and no advertisements: nothing is asked, shown or sent.</summary>
public sealed class DesktopServices : IMobileServices
{
    public event Action<string, string?> Impression { add { } remove { } }

    public string PlatformName => "Desktop";
    public string? PrivacyUrl => null;

    public void Start(Action<ServiceError?> onComplete) => onComplete(null);
    public void CheckForRequiredConsents(Action<IReadOnlyList<string>, ServiceError?> onComplete) => onComplete([], null);
    public bool ProvideOptInConsent(string identifier, bool consent) => false;
    public void OptOut() { }
    public IRewardedAd CreateRewardedAd(string unitId) => throw new PlatformNotSupportedException();
}
