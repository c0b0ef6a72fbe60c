namespace Gravelight.Tests;

/// <summary>Short ways through the menus.</summary>
static class MenuDriving
{
    extension(DrivenGame game)
    {
        /// <summary>Presses each key, and gives any page it opens time to show.</summary>
        public DrivenGame Keys(params Key[] keys)
        {
            foreach (var key in keys) game.Press(key).Advance(seconds: .25f);
            return game;
        }

        public void TypeWord(string word)
        {
            foreach (var letter in word) game.Press(Key.A + (letter - 'a'));
        }

        public StageSelectPage OpenStages() =>
            game.Click("lang/menu_start").Click("lang/characters_choose").Click("lang/characters_start").Find<StageSelectPage>();

        /// <summary>From the splash screen to the warning's invitation to go on.</summary>
        public void LaunchToWarning()
        {
            game.Launch();
            game.AdvanceUntil(() => game.State is AppWarningState);
            game.Advance(seconds: 1.5f);
        }

        public bool Shows<T>() where T : BaseUIPage => game.Find<T>().View.IsShown;
    }
}
