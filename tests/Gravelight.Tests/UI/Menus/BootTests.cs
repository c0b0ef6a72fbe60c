/*
 * Follows the game from launch through preloader, warning and landing page to its menus, and
 * checks what survives in the save folder. Each test case runs in a new instance and so has its
 * own temporary folder, which Dispose deletes once the test method, and the games it holds, are
 * done. Tests about damaged or locked saves first let WriteSave run a game there, then tamper with
 * its files and launch a second game on them. Consent tests swap in services that record the
 * answer.
 */
using System.Text.RegularExpressions;

namespace Gravelight.Tests;

public sealed class BootTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("gravelight-boot-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    [InlineData(InputDevice.Pointer)]
    public void One_device_leads_from_a_cold_start_into_a_run(InputDevice device)
    {
        using var game = new TestGame();
        game.Launch();
        game.Advance(seconds: .9f);
        Assert.Equal(SceneNames.Preloader, SceneLoader.Active.Name);
        // The scene changes between .9 and 1.3 s after launch; Assert.Single also demands that the
        // preloader has been unloaded by then.
        game.Advance(seconds: .4f);
        Assert.Equal(SceneNames.MainMenu, Assert.Single(SceneLoader.Loaded).Name);

        // Comes too early on purpose: the warning must still be up after it, while the same input
        // a second later dismisses it.
        Act();
        Assert.True(game.Shows<WarningPage>(), "The warning cannot be skipped at once.");
        game.Advance(seconds: 1);
        Act();
        // The filter must come on during the passage to the landing page. Waiting for it here
        // keeps the later check from passing on a filter that never ran.
        game.AdvanceUntil(() => game.Find<ScreenFilter>().Enabled, seconds: 1);
        game.AdvanceUntil(() => game.State is AppLandingPageState);
        Assert.False(game.Find<ScreenFilter>().Enabled);
        game.Advance(frames: 2);
        Act();
        Assert.IsType<AppMainMenuState>(game.State);
        Act("lang/menu_start");
        Act("lang/characters_choose");
        Act("lang/characters_start");
        Assert.True(game.Run.IsGameRunning);

        // Keyboard and pad ignore the button's name and confirm whatever is selected, so those
        // runs also require each page to select the right button by itself. The pointer clicks the
        // named button, or a fixed spot on the screen when no name is given.
        void Act(string? button = null)
        {
            if (device == InputDevice.Keyboard) game.Press(Key.Enter);
            else if (device == InputDevice.Pad) game.Press(PadButton.South);
            else if (button is null) game.Click(Screen.Size * new Vector2(.5f, .3f));
            else game.Click(button);
            game.Advance(seconds: .25f);
        }
    }

    [Fact]
    public void A_locked_save_holds_the_boot_and_is_loaded_whole_once_it_is_free()
    {
        var save = WriteSave(coins: 777);
        using var game = new TestGame(_folder);
        using (File.Open(save, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            game.LaunchToWarning();
            game.Advance(seconds: 3).Press(Key.Enter).Advance(seconds: 1);
            Assert.IsType<AppWarningState>(game.State);
            var message = game.Find<WarningPage>().WarningText;
            Assert.Equal(Terms.Get("lang/boot_saveLocked").Replace("%0", save), message.Text);
            Assert.Equal(new Color(1, 0, 0), message.Color);
            Assert.Contains(game.Entries, line => line.Message.StartsWith("Could not access save data: TargetLocked"));
        }

        // The lock is gone now. The same game, not a restarted one, must read the save after all
        // and let Enter through.
        game.Advance(seconds: 2.5f).Press(Key.Enter).Advance(seconds: 1);
        Assert.IsNotType<AppWarningState>(game.State);
        Assert.Equal(777, game.Profile.Coins);
        Assert.Equal(AchievementsManagerState.ReadyToUse, SystemPlatform.Account.AchievementsManager.State);
    }

    [Fact]
    public void A_save_folder_that_cannot_be_made_is_told_in_a_sentence_until_it_can()
    {
        // A plain file named data makes it impossible to create the folder data/saves until it is
        // deleted below.
        var inTheWay = Path.Combine(_folder, "data");
        File.WriteAllText(inTheWay, "");
        using var game = new TestGame(Path.Combine(inTheWay, "saves"));
        game.LaunchToWarning();
        game.Advance(seconds: 2.5f);
        var message = game.Find<WarningPage>().WarningText;
        Assert.Equal(Terms.Get("lang/boot_storageFailed").Replace("%0", Path.Combine(inTheWay, "saves")), message.Text);
        Assert.Equal(new Color(1, 0, 0), message.Color);

        Assert.Contains(game.Entries, line => line.Message.StartsWith($"{message.Text} (Failed, errorInfo: "));
        File.Delete(inTheWay);
        game.Advance(seconds: 2.5f).Press(Key.Enter).Advance(seconds: 1);
        Assert.IsNotType<AppWarningState>(game.State);
    }

    [Fact]
    public void A_ruined_save_is_reported_and_the_game_goes_on()
    {
        WriteSave(coins: 777);
        // Spoils the backup along with the save, so nothing is left to restore and two rejected
        // copies are expected.
        foreach (var file in Directory.GetFiles(_folder, "*", SearchOption.AllDirectories)) File.WriteAllText(file, "mice");
        using var game = new TestGame(_folder);
        game.LaunchToWarning();
        // Descending order matches the order in which the message names the two files.
        var kept = Directory.GetFiles(_folder, "*.rejected-*").Order().Reverse().ToList();
        Assert.Equal(
            "User data file become corrupted and couldn't be loaded, all game progress was lost!\n"
            + Terms.Get("lang/boot_keptAside").Replace("%0", string.Join(", ", kept)),
            game.Find<WarningPage>().WarningText.Text);
        Assert.Equal(["mice", "mice"], kept.Select(File.ReadAllText));
        game.Press(Key.Space).Advance(seconds: 1);
        Assert.IsNotType<AppWarningState>(game.State);
    }

    [Fact]
    public void A_backup_loaded_in_place_of_the_save_is_told_once_over_the_page()
    {
        // The parting save has left the same profile in the backup.
        var save = WriteSave(coins: 777);
        // WriteSave returned the path of the save alone, so the backup stays readable and supplies
        // the 777 coins.
        File.WriteAllText(save, "mice");
        using var game = new TestGame(_folder);
        game.LaunchToWarning();

        var notice = game.Find<NoticeOverlay>();
        var kept = Assert.Single(Directory.GetFiles(_folder, "*.rejected-*"));
        Assert.Equal((true, Terms.Get("lang/notice_restoredKept").Replace("%0", kept)), (notice.IsShowing, notice.Text.Text));
        Assert.Equal("mice", File.ReadAllText(kept));
        Assert.Equal(777, game.Profile.Coins);
        game.Advance(seconds: 10);
        Assert.False(notice.IsShowing);
        game.Advance(seconds: 10);
        Assert.False(notice.IsShowing);
    }

    [Fact]
    public void The_warning_returns_scrambled_once()
    {
        using var game = TestGame.StartMenu();
        (AppWarningState.HasShown, WarningPage.Corrupt) = (false, true);
        // Both flags are static and outlive a scene load. The page must clear Corrupt itself, so
        // that a later showing is not scrambled.
        SceneLoader.Load(SceneNames.MainMenu);
        game.Advance(seconds: 2);
        var labels = game.Find<WarningPage>().GameObject.AllInChildren<Label>();
        Assert.All(labels, label => Assert.Equal(-1, label.Transform.LocalScale.Y));
        Assert.DoesNotContain(labels, label => label.Text == Terms.Get("lang/warning_text"));
        Assert.False(WarningPage.Corrupt);
    }

    [Theory]
    [InlineData("lang/consent_yes", true)]
    [InlineData("lang/consent_no", false)]
    public void Nothing_loads_until_consent_is_answered(string button, bool expected)
    {
        using var game = new TestGame();
        // The preloader is loaded by hand after Boot, so the services can be exchanged before
        // consent is asked for.
        game.Boot();
        var (manager, services) = (game.Get<MobileServicesManager>(), new ConsentingServices());
        manager.Services = services;
        manager.Initialize();
        SceneLoader.Load(SceneNames.Preloader);
        game.Advance(seconds: 3);
        game.Click(button).Advance(seconds: 1.2f);
        Assert.Equal(expected, services.Answer);
        Assert.Equal(SceneNames.MainMenu, SceneLoader.Active.Name);
    }

    [Fact]
    public void Every_map_is_read_while_the_splash_shows_and_the_first_damaged_one_ends_the_game()
    {
        // Declared before the game so that it is disposed after it, since using variables are
        // released in reverse order.
        using var content = new ContentCopy();
        content.Edit("maps/WAREHOUSE.tmj", text => text.Replace("\"image\":\"WAREHOUSE.png\"", "\"image\":\"../evil.png\""));
        // Replaces just the first number of the first data array, hence column 0, row 0 in the
        // message. WAREHOUSE is damaged too, but the failure must name TOWER alone, the first one
        // met.
        content.Edit("maps/TOWER.tmj", text => new Regex(@"(?<=""data"":\[)\d+").Replace(text, "-5", 1));
        using var game = new TestGame();
        game.Launch();
        game.Advance(seconds: 1.3f);
        Assert.Equal(
            "The game's file content/maps/TOWER.tmj is missing or damaged (layer 'Floor' has -5 in column 0, row 0, where a tile number belongs).",
            game.Failure);
        Assert.Equal(SceneNames.Preloader, SceneLoader.Active.Name);
        game.Entries.Clear();
    }

    [Theory]
    [InlineData(Host.StandardDpi, false)]
    [InlineData(300, true)]
    public void Without_a_stored_choice_a_tablet_starts_lying_and_a_phone_standing(float dotsPerInch, bool standing)
    {
        // The two cases differ only in density, so that alone must decide: 300 dots per inch
        // starts in portrait, the standard density in landscape.
        using var game = new TestGame { DisplayDpi = dotsPerInch };
        game.Boot();
        Assert.Equal((standing, standing), (Screen.IsPortrait, Orientation.Current == ScreenOrientation.Portrait));
    }

    [Fact]
    public void Settings_and_a_tall_window_survive_a_restart()
    {
        using (var game = new TestGame(_folder))
        {
            game.Boot();
            game.EnterMenu();
            game.Click("lang/menu_options").Keys(Key.Down, Key.Down, Key.Right, Key.Right).Click("lang/options_flashing");
            game.Click("lang/options_apply");
            // The first apply saved other settings, and must not store an orientation the player
            // has not touched.
            Assert.False(Preferences.Has(Orientation.PreferenceKey));
            game.Click("Orientation").Click("Orientation").Click("lang/options_apply");
            Assert.Equal((SceneNames.Preloader, true), (SceneLoader.Active.Name, Screen.IsPortrait));
            game.AdvanceUntil(() => game.State is AppLandingPageState);
        }

        using var again = new TestGame(_folder);
        again.LaunchToWarning();
        Assert.Equal((.7f, false, true), (again.Profile.MusicVolume, again.Profile.FlashingVFXEnabled, Screen.IsPortrait));
    }

    [Fact]
    public void The_privacy_buttons_come_with_their_addresses_and_the_opt_out_withdraws_consent()
    {
        using var game = TestGame.StartMenu();
        var services = new ConsentingServices();
        game.Get<MobileServicesManager>().Services = services;
        game.Find<OptionsPanel>().MakerPrivacyUrl = "https://maker.example";
        game.Click("lang/menu_options");
        foreach (var button in new[] { "privacy", "analyticsPrivacy", "optOut" })
        {
            Selectable.All.Single(widget => widget.Name == $"lang/options_{button}").Select();
            game.Keys(Key.Enter);
        }

        Assert.Equal(["https://maker.example", services.PrivacyUrl!], game.OpenedUrls);
        // OptOut below does nothing, so the answer comes from a refusal passed to
        // ProvideOptInConsent. An answer never given is null and would fail here.
        Assert.False(services.Answer);
    }

    [Fact]
    public void A_chosen_language_is_kept_and_relabels_the_menu_with_English_in_its_gaps()
    {
        using var game = TestGame.StartMenu();
        // Defines one German word; the menu must show it beside the English Options.
        Terms.Define("lang/menu_start", "Los", "de");
        game.Click("lang/menu_options").Click("Language").Find<LanguageController>().ApplyLanguage("de");
        game.Advance(seconds: .3f);
        var texts = game.Keys(Key.Escape).Find<MainMenuPage>().GameObject.AllInChildren<Label>().Select(label => label.Text);
        Assert.Equal(("de", true, true), (game.Profile.Language, texts.Contains("Los"), texts.Contains("Options")));
    }

    /// <summary>
    /// Leaves a real save behind by running a game in the test's folder. The path is worked out
    /// before that game is disposed, and the shortest one is taken for the main save. The
    /// achievement gives the profile more than coins to load.
    /// </summary>
    string WriteSave(float coins)
    {
        using var game = new TestGame(_folder);
        game.Boot();
        game.Profile.Coins = coins;
        game.Profile.Achievements.Add(AchievementType.ObtainAllRelics);
        game.Get<PlayerOptions>().Save();
        return Directory.GetFiles(_folder, "*", SearchOption.AllDirectories).MinBy(path => path.Length)!;
    }

    sealed class ConsentingServices : IMobileServices
    {
        public event Action<string, string?> Impression { add { } remove { } }

        public bool? Answer { get; private set; }
        public string PlatformName => "Test";
        public string? PrivacyUrl => "https://analytics.example";

        public void Start(Action<ServiceError?> onComplete) => onComplete(null);

        /// <summary>
        /// Reports at once that opt-in consent is required, so the game has to ask.
        /// </summary>
        public void CheckForRequiredConsents(Action<IReadOnlyList<string>, ServiceError?> onComplete) =>
            onComplete([MobileServicesManager.OptInConsent], null);

        /// <summary>
        /// Records the answer and returns true for a refusal as well, because a stored bool is
        /// never null.
        /// </summary>
        public bool ProvideOptInConsent(string identifier, bool consent) => (Answer = consent) is not null;

        public void OptOut() { }

        public IRewardedAd CreateRewardedAd(string unitId) => throw new NotSupportedException();
    }
}
