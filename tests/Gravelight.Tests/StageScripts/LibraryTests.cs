/*
 * Plays the library stage's piano secret in a simulated game and checks what it leaves in the save
 * file. AtThePiano builds a run with the secret's conditions met, or one missing, and stands the
 * player by the piano. The tests then advance game time and read state, enemies, music and clock.
 * In the long test the steps lean on the state left by those before, so their order matters.
 */
namespace Gravelight.Tests;

public class LibraryTests
{
    /// <summary>
    /// The caller must dispose the returned game. Leaving out the jubilee keeps the other two
    /// conditions, so that weapon alone separates the two setups.
    /// </summary>
    static TestGame AtThePiano(bool hasJubilee = true)
    {
        var game = StageRig.Watch(StageType.LIBRARY, arrange: profile =>
        {
            profile.SelectedInverse = true;
            profile.CollectedItems.Add(ItemType.RELIC_YELLOW);
            if (hasJubilee) profile.UnlockedWeapons.Add(WeaponType.JUBILEE);
        });
        var piano = game.Stage.TilingTileset!.GetSpecialLocations("Piano").Single();
        game.JumpTo(piano.X + 225.28f, piano.Y);
        return game;
    }

    [Fact]
    public void Without_every_key_there_is_no_trickster_and_space_starts_nothing()
    {
        using var game = AtThePiano(hasJubilee: false);
        game.Press(Key.Space).Advance(seconds: 1);
        Assert.Empty(game.Living(EnemyType.BOSS_XLTRICKSTER));
        Assert.False(game.Stage.StopCheckingMinutes);
    }

    [Fact]
    public void Trickster_piano_darkness_coffins_boss_and_white_hand_follow_each_other()
    {
        using var game = AtThePiano();
        Assert.IsType<GameStatePlaying>(game.State);
        game.Slay(game.Living(EnemyType.BOSS_XLTRICKSTER).Single());
        game.AdvanceUntil(() => game.State is not GameStatePlaying, seconds: 3);
        game.Advance(seconds: 1);
        game.Signals.Fire<ClosePianoSignal>();
        // Play must still be running 4.8 seconds after the signal, while by 6 seconds the piano
        // page must exist for its keys to be read.
        game.Advance(seconds: 4.8f);
        Assert.IsType<GameStatePlaying>(game.State);
        game.Advance(seconds: 1.2f);
        var keys = game.Find<PianoPage>().Keys;
        foreach (var key in new[] { 11, 2, 8, 0, 5 }.Select(index => keys[index]))
            game.Click(key.Rect.Canvas!.WorldToScreen(key.Transform.TransformPoint(new(0, -60))));
        game.AdvanceUntil(() => game.State is GameStatePlaying);

        // Compared exactly after 31 seconds of darkness, so a run clock that moved even one frame
        // would fail the test.
        var stoppedAt = game.Stats.GameDuration;
        game.Find<Background2>().BigSpoop();
        game.Advance(seconds: 31);
        Assert.IsType<GameStatePlaying>(game.State);
        Assert.Equal((stoppedAt, BgmType.BGM_Spoopy), (game.Stats.GameDuration, SoundManager.CurrentBgm));
        Assert.Equal((60, EnemyType.UNDEADEYES), (game.Stage.ActiveStageData.minimum, game.Stage.EnemyTypes.Single()));

        var coffins = game.Run.StagePickups.OfType<PickupCoffinEmpty>().ToArray();
        Assert.Equal(9, coffins.Length);
        Assert.DoesNotContain(coffins, coffin => game.Stage.IsInWall(coffin.position));
        game.Touch(coffins.Single(coffin => coffin.CharCff == CharacterType.AVATAR));
        game.Advance(seconds: 5.1f);
        Assert.Single(game.Living(EnemyType.BOSS_SHARD_INFERNAS));
        Assert.Equal(BgmType.BGM_Flame, SoundManager.CurrentBgm);

        game.Run.CanInterrupt = true;
        var hero = new Traveller(game);
        hero.Fight(EnemyType.BOSS_SHARD_INFERNAS);
        hero.AwaitMenu();
        Assert.Contains(CharacterType.AVATAR, game.SaveFile.UnlockedCharacters);
    }

    /// <summary>
    /// Covers two ways out of the finale, shutdown and quitting through the recap. The live profile
    /// has its damage numbers off by then, yet the file must hold true and the song chosen
    /// beforehand.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_finales_options_do_not_reach_the_save_file(bool closesWindow)
    {
        using var game = AtThePiano();
        var song = game.Profile.SelectedBGM;
        game.Find<Background2>().BigSpoop();
        game.Advance(frames: 2);
        Assert.False(game.Profile.DamageNumbersEnabled);
        if (closesWindow) GameLoop.Shutdown();
        else
        {
            game.Press(Key.Escape).Advance(seconds: 1);
            game.Signals.Fire<QuitGameSignal>();
            game.AdvanceUntil(() => game.State is GameStateRecap);
            game.Advance(seconds: 1);
        }

        var saved = game.SaveFile;
        Assert.Equal((true, song), (saved.DamageNumbersEnabled, saved.SelectedBGM));
        Assert.Equal(1, GameManager.SfxVolumeFactor);
    }
}
