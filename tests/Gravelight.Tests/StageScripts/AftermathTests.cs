/*
 * Compares a plain run played after an interrupted stage script with the same run in a fresh game,
 * and checks the options saved when the game closes in mid-script. AtItsHeight starts a stage with
 * the modes on and drives its script to a point where much is changed. PlayPlainRun then takes a
 * snapshot of the state such a script could have touched.
 */
using static Gravelight.Data.StageType;

namespace Gravelight.Tests;

/// <summary>Each script that reaches outside its stage is cut off at its height, and must leave nothing behind.</summary>
public class AftermathTests
{
    public static TheoryData<StageType> Scripts => [LIBRARY, TOWER, CHAPEL, SINKING, STAGEX, MACHINE, GREENACRES, BONEZONE];

    static TestGame AtItsHeight(StageType stage)
    {
        var game = StageRig.Watch(stage, arrange: profile =>
        {
            (profile.FlashingVFXEnabled, profile.DamageNumbersEnabled) = (false, true);
            (profile.SelectedHurry, profile.SelectedHyper, profile.SelectedInverse) = (true, true, true);
            profile.UnlockedStages = [FOREST, LIBRARY, WAREHOUSE, TOWER, CHAPEL];
            if (stage is CHAPEL or GREENACRES) profile.CollectedItems.Add(ItemType.RELIC_YELLOW);
        });
        game.Quieten();
        // A background without a case here just plays for the three seconds after the switch.
        switch (game.Stage.FancyBg)
        {
            case Background2 library: library.BigSpoop(); break;
            case Background4: game.JumpTo(8, -740); break;
            case BackgroundGreenAcres: game.JumpTo(-185, -185); break;
            case BackgroundX nowhere: nowhere.RosaryTriggered(); break;
            case Background5 chapel:
                // The chapel's finale builds up slowly, so it gets 30 seconds more than the other
                // scripts.
                chapel.CheckMinute(30);
                game.Advance(seconds: 30);
                break;
            case Background6 works:
                game.Signals.Fire<CloseDirectorSignal>();
                works.StrikeTheSet();
                works.PlayFinale();
                break;
        }

        game.Advance(seconds: 3);
        return game;
    }

    /// <summary>What a script might have left changed, as found some seconds into a plain run.</summary>
    static object PlayPlainRun(TestGame game)
    {
        (game.Profile.SelectedHurry, game.Profile.SelectedHyper, game.Profile.SelectedInverse) = (false, false, false);
        // The modes were cleared first because AtItsHeight sets them on the profile; left on, they
        // would make the runs differ whatever the script did.
        game.EnterRun(FOREST, CharacterType.ZIVIRUD);
        game.Quieten();
        game.Advance(seconds: 6.5f);
        var (run, camera) = (game.Run, Camera.Main);
        // Anonymous objects compare member by member, so the test covers exactly the values listed
        // here. A new one needs value equality.
        return new
        {
            game.Stats.GameDuration,
            run.CanPause,
            run.CanInterrupt,
            run.ArcanaManager.XpMultiplier,
            run.Spotlight2D.Color,
            run.Stage.SpawnedEnemies.Count,
            game.Player.IsInvincible,
            game.Player.Xp,
            game.Player.PlayerStats.Growth,
            camera.OrthographicSize,
            camera.Filter,
            camera.BackgroundColor,
            Hud = game.Find<MainGamePage>().Transform.LocalScale,
            GameManager.SfxVolumeFactor,
            Mixer.Music.Current!.Name,
            Mixer.Music.Current.Pitch,
            game.Profile.FlashingVFXEnabled,
            game.Profile.DamageNumbersEnabled,
        };
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_next_run_is_like_a_first_one(StageType stage)
    {
        object firstRun;
        // The fresh game is disposed before the second starts, as both work through static state
        // such as Camera.Main and Mixer. Flashing is off to match AtItsHeight.
        using (var fresh = TestGame.StartMenu(profile => profile.FlashingVFXEnabled = false)) firstRun = PlayPlainRun(fresh);

        using var game = AtItsHeight(stage);
        game.Run.ResetGameToMenu();
        game.AdvanceUntil(() => SceneLoader.Active.Name == SceneNames.MainMenu);
        Assert.Equal(firstRun, PlayPlainRun(game));
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Closing_the_window_keeps_the_players_options(StageType stage)
    {
        using var game = AtItsHeight(stage);
        var song = game.Data.GetConvertedStages()[stage][0].BGM;
        GameLoop.Shutdown();
        // These are the values AtItsHeight chose, whatever the script has switched for its own
        // effects.
        Assert.True(game.SaveFile is { FlashingVFXEnabled: false, DamageNumbersEnabled: true });
        if (stage != STAGEX) Assert.Equal(song, game.SaveFile.SelectedBGM);
    }
}
