/*
 * Plays the sinking stage and checks its eclipse, the healer that can replace it and the jars that
 * luck brings. Time is advanced first, and the stage's enemies, music and minute data are read
 * afterwards. The eclipse test goes on through the moon's death into STAGEX.
 */
namespace Gravelight.Tests;

public class SinkingTests
{
    [Fact]
    public void The_eclipse_brings_the_moon_whose_death_leads_to_the_hidden_stage()
    {
        using var game = StageRig.Watch(StageType.SINKING, arrange: profile => profile.SelectedHurry = true);
        game.Quieten();
        // 83 steps of 5 seconds make 415, when the music has changed but the moon is still
        // missing; 11 more seconds, to 426, must bring it.
        for (var i = 0; i < 83; i++)
        {
            game.Advance(seconds: 5);
            game.ClearField();
        }

        Assert.Equal((1.125f, -1000), (SoundManager.CurrentMusicSoundConfig!.Rate, SoundManager.CurrentMusicSoundConfig.Detune));
        Assert.Empty(game.Stage.SpawnedEnemies.OfType<EnemyTrinaMoon>());
        game.Advance(seconds: 11);
        Assert.Equal(120, game.Stage.SpawnedEnemies.OfType<EnemySpin>().Count());

        game.Stage.SpawnedEnemies.OfType<EnemyTrinaMoon>().Single().Kill();
        game.Advance(seconds: 8.5f);
        Assert.Contains(StageType.STAGEX, game.Profile.UnlockedStages);
        // Polled while one stage gives way to the next, so the core's existence is tested before
        // the stage is read.
        game.AdvanceUntil(() => GM.Core.Exists() && game.Stage.FancyBg is BackgroundX, 3);
        game.Advance(seconds: 5);
        Assert.Equal((BgmType.BGM_Chapet, false), (SoundManager.CurrentBgm, game.Profile.SelectedHurry));
    }

    [Fact]
    public void The_yellow_relic_trades_the_eclipse_for_a_healer_and_a_later_run_can_have_it_back()
    {
        using var game = StageRig.Watch(StageType.SINKING, arrange: profile =>
        {
            profile.CollectedItems.Add(ItemType.RELIC_YELLOW);
            profile.CharacterEggCount[CharacterType.ZIVIRUD] = 5000;
        });
        Assert.NotNull(PickupItemFactory.GetPickupItemFromWorld(ItemType.HEALER));
        Assert.Equal([EnemyType.MOON_SNEK_GREEN], Minute12().enemies);

        // The next run must show minute 12 without the relic's change, so that change must not
        // linger in data both runs share.
        game.Profile.CollectedItems.Remove(ItemType.RELIC_YELLOW);
        game.EnterRun(StageType.SINKING, CharacterType.ZIVIRUD);
        Assert.Equal([EnemyType.MOON_EYE1], Minute12().enemies);

        StageData Minute12() => game.Stage.GetStageDataForMinute(12, StageType.SINKING)!.ToRecord<StageData>();
    }

    [Theory]
    [InlineData(1.1f, 7)]
    [InlineData(4, 18)]
    public void Luck_decides_how_many_jars_drift_in(float luck, int jars)
    {
        using var game = StageRig.Watch(StageType.SINKING);
        game.Quieten();
        // Set once the run has begun, so the jars must follow the current luck.
        game.Player.PlayerStats.Luck = luck;
        game.Advance(seconds: 10.1f);
        Assert.Equal(jars, game.Stage.SpawnedEnemies.Count(enemy => enemy.EnemyType == EnemyType.MOON_ANFORA));
    }
}
