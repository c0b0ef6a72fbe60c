namespace Gravelight.Tests;

public class MobileServicesTests
{
    [Fact]
    public void The_desktop_starts_at_once_with_no_consent_to_ask_and_no_ad_to_show()
    {
        var manager = Start(new DesktopServices());
        manager.ShowReviveRewardAd(_ => Assert.Fail("No ad was shown."));
        Assert.False(manager.IsOptInConsentRequired || manager.CanShowPostRunRewardAd() || manager.CanShowReviveRewardAd());
    }

    /// <summary>
    /// The list is split in order and only its head decides: "pipl gdpr" must ask, while "gdpr
    /// pipl" must not, although it holds the same two names.
    /// </summary>
    [Theory]
    [InlineData("pipl gdpr", true)]
    [InlineData("gdpr pipl", false)]
    public void Only_the_first_required_consent_counts(string consents, bool mustAsk) =>
        Assert.Equal(mustAsk, Start(new Phone { Consents = consents.Split(' ') }).IsOptInConsentRequired);

    [Fact]
    public void A_failed_start_still_lets_the_game_go_on() =>
        Assert.False(Start(new Phone { StartError = new("Timeout", "offline") }).CanShowReviveRewardAd());

    [Fact]
    public void A_failed_consent_check_is_noted_then_logged_as_an_error_and_asks_nothing()
    {
        // Log is shared by the whole process, so the handler and the switch are put back in the
        // finally block even when an assertion fails.
        List<LogEntry> entries = [];
        var wasEnabled = Log.IsEnabled;
        Log.IsEnabled = true;
        Log.Written += entries.Add;
        try
        {
            var manager = Start(new Phone { Consents = ["pipl"], ConsentError = new("Network", "no answer") });
            Assert.False(manager.IsOptInConsentRequired);
        }
        finally
        {
            Log.Written -= entries.Add;
            Log.IsEnabled = wasEnabled;
        }

        // The filter drops unrelated start-up entries. Order counts in what is left: the info note
        // comes before the error.
        Assert.Equal(
            [
                new(LogLevel.Info, "[MobileServicesManager] CheckForRequiredConsents Failed: Network"),
                new(LogLevel.Error, "Network: no answer"),
            ],
            entries.Where(entry => entry.Message.Contains("Network")));
    }

    [Fact]
    public void A_reward_comes_only_from_an_ad_that_had_loaded_and_goes_to_the_latest_request()
    {
        var phone = new Phone();
        var manager = Start(phone);
        var rewards = new List<string>();

        manager.ShowReviveRewardAd(_ => rewards.Add("too early"));
        // The indexer throws unless the manager created an ad under this id while it started on
        // "iOS".
        var ad = phone.Ads[MobileServicesManager.REVIVE_REWARDED_IOS];
        Assert.True(manager.CanShowReviveRewardAd());
        Assert.Empty(rewards);

        // Phone's ads never raise Loaded, so the test sets the state by hand.
        ad.State = AdState.Loaded;
        manager.ShowReviveRewardAd(_ => rewards.Add("revived"));
        // A single entry shows that the first callback was dropped, not held back until the ad was
        // ready.
        Assert.Equal(["revived"], rewards);
    }

    static MobileServicesManager Start(IMobileServices services)
    {
        var manager = new MobileServicesManager { Services = services };
        manager.Initialize();
        Assert.True(manager.IsMobileServicesInitialized);
        return manager;
    }

    internal sealed class Phone : IMobileServices
    {
        public event Action<string, string?> Impression { add { } remove { } }

        public string[] Consents { get; init; } = [];
        public ServiceError? StartError { get; init; }
        public Dictionary<string, Ad> Ads { get; } = [];
        public string PlatformName => "iOS";
        public string? PrivacyUrl => null;

        public void Start(Action<ServiceError?> onComplete) => onComplete(StartError);
        public ServiceError? ConsentError { get; init; }
        /// <summary>
        /// An error comes with an empty list, even when Consents holds names.
        /// </summary>
        public void CheckForRequiredConsents(Action<IReadOnlyList<string>, ServiceError?> done) =>
            done(ConsentError is null ? Consents : [], ConsentError);
        public bool ProvideOptInConsent(string identifier, bool consent) => true;
        public void OptOut() { }
        public IRewardedAd CreateRewardedAd(string unitId) => Ads[unitId] = new Ad();
    }

    internal sealed class Ad : IRewardedAd
    {
        public event Action Loaded { add { } remove { } }
        public event Action<ServiceError> FailedToLoad { add { } remove { } }
        public event Action Closed { add { } remove { } }
        public event Action<AdReward>? UserRewarded;

        public AdState State { get; set; }

        public void Load() => State = AdState.Loading;
        /// <summary>
        /// State is not looked at here, so holding back an ad that has not loaded is left to the
        /// manager.
        /// </summary>
        public void Show(Action<ServiceError?> onComplete) => UserRewarded?.Invoke(new AdReward("life", "1"));
    }
}
