/*
 * Builds the menu scene from one page canvas and the graph that ties event names to pages. The
 * frame driver comes first, then the camera, the title pages, the menu pages and last the
 * AppStateMachine, whose event constants the graph uses.
 */
using static Gravelight.Framework.AppStateMachine;

namespace Gravelight.Framework;

/// <summary>The scene of the boot, the title and the menus.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        SceneParts.AddFrameDriver();
        SceneParts.AddFieldCamera();
        var pages = new PageCanvas();
        AddTitle(pages);
        AddMenus(pages);
        new GameObject(nameof(AppStateMachine)).Add<AppStateMachine>();
    }

    static void AddTitle(PageCanvas pages)
    {
        pages.SafeArea.Fill(Theme.Night);
        // The background is added before the other pages so that they are drawn over it.
        var background = pages.Add<BackgroundPage>();
        var banner = BaseUIPage.Build<MenuBannerPage>(pages.TopBar);
        pages.Graph.First = pages.Add<WarningPage>().View;
        // These pages are added without an event name, so their events are wired here by hand,
        // unlike those in AddMenus.
        pages.Graph
            .On(WARNING_SHOWN, background.View.Show).On(WARNING_SHOWN, background.Logo)
            .On(LANDING_SCREEN, background.Logo, pages.Add<LandingScreenPage>().View)
            .On(MAIN_MENU, banner.View.Show).On(MAIN_MENU, background.Logo, pages.Add<MainMenuPage>().View);
    }

    static void AddMenus(PageCanvas pages)
    {
        pages.Add<CharacterSelectionPage>(SELECT_CHARACTER);
        pages.Add<StageSelectPage>(SELECT_STAGE);
        pages.Add<PowerUpsPage>(SHOW_POWER_UPS);
        pages.Add<CollectionsPage>(SHOW_COLLECTIONS);
        pages.Add<AchievementsPage>(SHOW_ACHIEVEMENTS);
        pages.Add<BestiaryPage>(OPEN_BESTIARY);
        pages.Add<SecretsPage>(OPEN_SECRETS);
        // Two events lead to this page: opening it and coming back to it.
        pages.Add<OptionsPage>(SHOW_OPTIONS, RETURN_TO_OPTIONS);
        pages.Add<LanguagesPage>(OPEN_LANGUAGES);
        pages.Add<MenuCreditsPage>(SHOW_CREDITS);
        pages.Graph.BackOn(GO_BACK);
    }
}
