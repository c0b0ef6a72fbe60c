/*
 * Runs a chain of callbacks: Initialize starts the services, OnStarted asks which consents are
 * needed, and OnConsentsChecked records the first one and sets up the ads. Each way through these
 * handlers ends by setting IsMobileServicesInitialized, which the preloader waits for. Ads exist
 * only on Android and iOS; elsewhere both fields stay null, and the ad methods treat that as
 * nothing to show. Rewards travel from an ad's event to the callback given to the latest Show.
 */
namespace Gravelight.Data;

/// <summary>Starts the platform's services, learns whether consent must be asked, and runs the two rewarded ads.</summary>
public sealed class MobileServicesManager : IInitializable, IDisposable
{
    public const string POST_RUN_EXTRA_GOLD_REWARDED_ANDROID = "PostRunExtraGold_Rewarded_Android";
    public const string POST_RUN_EXTRA_GOLD_REWARDED_IOS = "PostRunExtraGold_Rewarded_iOS";
    public const string REVIVE_REWARDED_ANDROID = "Revive_Rewarded_Android";
    public const string REVIVE_REWARDED_IOS = "Revive_Rewarded_iOS";

    /// <summary>The one consent that the player must give before anything is collected.</summary>
    public const string OptInConsent = "pipl";

    IRewardedAd? _postRunRewardedAd;
    IRewardedAd? _reviveRewardedAd;
    /// <summary>
    /// Shared by both ads and replaced by each call to Show, so a reward goes to whoever asked
    /// last.
    /// </summary>
    Action<AdReward>? _rewardUserCallback;

    /// <summary>Another platform's services go here before <see cref="Initialize"/>.</summary>
    public IMobileServices Services { get; set; } = new DesktopServices();

    /// <summary>True once the start has finished, whether or not it succeeded.</summary>
    public bool IsMobileServicesInitialized { get; private set; }

    /// <summary>
    /// Null until the check returns at least one required consent; only the first of the list is
    /// kept.
    /// </summary>
    public string? ConsentIdentifier { get; private set; }
    public bool IsOptInConsentRequired => ConsentIdentifier == OptInConsent;

    public void Initialize()
    {
        // Must come before Start: DesktopServices calls back at once, so the flag may already be
        // true when Start returns, and a later reset would undo it.
        IsMobileServicesInitialized = false;
        Services.Start(OnStarted);
    }

    /// <summary>
    /// Uses the Services held at this moment, so it must still be the object that SetUpAds
    /// subscribed to.
    /// </summary>
    public void Dispose() => Services.Impression -= OnImpression;

    public void AnalyticsOptOut() => Services.OptOut();

    /// <summary>
    /// Also true while the ad is loading or showing; Show itself goes ahead only with a loaded one.
    /// </summary>
    public bool CanShowPostRunRewardAd() => _postRunRewardedAd is { State: not AdState.Unloaded };
    public bool CanShowReviveRewardAd() => _reviveRewardedAd is { State: not AdState.Unloaded };
    public void ShowPostRunRewardAd(Action<AdReward>? onRewarded) => Show(_postRunRewardedAd, onRewarded);
    public void ShowReviveRewardAd(Action<AdReward>? onRewarded) => Show(_reviveRewardedAd, onRewarded);

    /// <summary>
    /// A failed start ends here, with no consent check and no ads, but still sets the flag so that
    /// waiting code can go on.
    /// </summary>
    void OnStarted(ServiceError? error)
    {
        if (error is not null)
        {
            Note($"Initialization Failed: {error.Reason}:{error.Message}");
            IsMobileServicesInitialized = true;
            return;
        }
        Note("MobileServices Initialized");
        Services.CheckForRequiredConsents(OnConsentsChecked);
    }

    void OnConsentsChecked(IReadOnlyList<string> required, ServiceError? error)
    {
        if (error is not null)
        {
            Note($"CheckForRequiredConsents Failed: {error.Reason}");
            Log.Error($"{error.Reason}: {error.Message}");
        }
        else if (required.Count > 0) ConsentIdentifier = required[0];

        try
        {
            SetUpAds();
        }
        catch (Exception failure)
        {
            // The preloader waits for the flag: a broken advertising service must not keep the game from starting.
            Note($"Initialization Failed: Unknown:{failure.Message}");
        }
        // Stands after the catch so that it runs whether the ads were set up, skipped or failed.
        IsMobileServicesInitialized = true;
    }

    void SetUpAds()
    {
        Services.Impression += OnImpression;
        // Has to return before any ad is created, since DesktopServices throws from
        // CreateRewardedAd.
        if (Services.PlatformName is not ("Android" or "iOS"))
        {
            Log.Warning("Mediation service is not available for this platform:" + Services.PlatformName);
            return;
        }

        var android = Services.PlatformName == "Android";
        _postRunRewardedAd = CreateAd(android ? POST_RUN_EXTRA_GOLD_REWARDED_ANDROID : POST_RUN_EXTRA_GOLD_REWARDED_IOS);
        _reviveRewardedAd = CreateAd(android ? REVIVE_REWARDED_ANDROID : REVIVE_REWARDED_IOS);
        Note("Ads initialized, loading ad...");
        // Loading begins once both ads exist and CreateAd has attached their handlers, so no early
        // event is missed.
        _postRunRewardedAd.Load();
        _reviveRewardedAd.Load();
    }

    IRewardedAd CreateAd(string unitId)
    {
        var ad = Services.CreateRewardedAd(unitId);
        ad.Loaded += () => Note("Ad loaded");
        ad.FailedToLoad += error =>
        {
            Note("Failed to load ad");
            Note(error.Message);
        };
        // Reads the field when the reward arrives, not when the ad is created, which is how one
        // handler serves each later Show.
        ad.UserRewarded += reward =>
        {
            Note($"User Rewarded! Type: {reward.Type} Amount: {reward.Amount}");
            _rewardUserCallback?.Invoke(reward);
        };
        // Only logs; loading the next ad is part of what IRewardedAd.Show promises.
        ad.Closed += () => Note("Rewarded Closed! Loading Ad...");
        return ad;
    }

    void Show(IRewardedAd? ad, Action<AdReward>? onRewarded)
    {
        // Stored before showing, so that it is in place when the reward event fires. It is
        // replaced even if no ad is ready, and in that case the method returns without calling it.
        _rewardUserCallback = onRewarded;
        if (ad is not { State: AdState.Loaded }) return;
        ad.Show(error =>
        {
            if (error is null) Note("Rewarded Ad Shown!");
            else Log.Warning("Rewarded failed to show: " + error.Message);
        });
    }

    static void OnImpression(string unitId, string? json) =>
        Note($"Impression event from ad unit id {unitId} : {json ?? "null"}");

    static void Note(string message) => Log.Info("[MobileServicesManager] " + message);
}
