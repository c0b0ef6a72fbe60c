using System.Threading.Tasks;

namespace Gravelight.UI;

/// <summary>
/// Shows a splash picture while the services start and the maps are read, asks for consent where the law wants it, and
/// loads the menu.
/// </summary>
public sealed class Preloader : UIComponent
{
    const float SplashSeconds = 1;

    [Inject] readonly MobileServicesManager _mobileServices = null!;

    // Every map is read on a worker while the splash shows, so that a damaged one ends the game before the menu rather
    // than when a run on its stage begins.
    readonly Task _readingMaps = Task.Run(Assets.CheckMaps);

    /// <summary>One of them is shown.</summary>
    public required IReadOnlyList<Image> Splashes { get; init; }

    public void LoadNextScene()
    {
        var loading = SceneLoader.LoadAdditive(SceneNames.MainMenu);
        loading.AllowActivation = false;
        After(Wait.Seconds(SplashSeconds), () =>
        {
            _readingMaps.GetAwaiter().GetResult();
            loading.AllowActivation = true;
        });
        SceneLoader.SceneLoaded += UnloadPreloader;
    }

    protected override void OnFirstFrame()
    {
        var shown = Rng.Pick(Splashes);
        foreach (var splash in Splashes) splash.SetShown(splash == shown);
        Log.Info("The app tracking status is not checked, because the platform is not iOS");
        StartRoutine(CheckConsent());
    }

    static void UnloadPreloader(Scene loaded)
    {
        SceneLoader.SceneLoaded -= UnloadPreloader;
        SceneLoader.Unload(SceneNames.Preloader);
    }

    IEnumerable<Wait> CheckConsent()
    {
        Log.Info($"[Preloader] {_mobileServices.IsMobileServicesInitialized}");
        while (!_mobileServices.IsMobileServicesInitialized) yield return Wait.NextFrame;
        Log.Info($"[Preloader] IsOptInConsentRequired: {_mobileServices.IsOptInConsentRequired}");
        if (_mobileServices.IsOptInConsentRequired) AskForConsent();
        else LoadNextScene();
    }

    void AskForConsent()
    {
        var dialog = AnalyticsConsentScreenView.Template.Create(Transform);
        dialog.Init(consent =>
        {
            dialog.GameObject.Destroy();
            _mobileServices.Services.ProvideOptInConsent(_mobileServices.ConsentIdentifier!, consent);
            LoadNextScene();
        });
    }
}
