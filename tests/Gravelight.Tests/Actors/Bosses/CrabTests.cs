/*
 * Checks the giant crab's pincers, its summons and what it leaves behind when it goes. Tests put a
 * crab on an otherwise empty field, let its pincers appear, then hit, kill or despawn parts at
 * chosen moments and count what lives. Crabs are pooled, so leftovers of one life could disturb
 * the next, which several tests provoke. The waits bracket delayed actions closely, so changing a
 * delay in the crab means changing them too.
 */
using static Gravelight.Data.EnemyType;

namespace Gravelight.Tests.Actors;

public class CrabTests
{
    [Fact]
    public void A_pincer_has_several_lives_and_then_grows_back_on_a_larger_crab()
    {
        using var game = EmptyField.StartUnhurt();
        var crab = game.Put(BOSS_XLCRAB);
        game.Advance(seconds: .5f);
        var (pincer, scale) = (game.Living(BOSS_XLPINCER)[0], crab.Transform.LocalScale.X);
        // One hit short of its lives, the pincer is alive with full health, as a lost life refills
        // it.
        for (var i = 1; i < pincer.CurrentEnemyData.lives; i++) pincer.Hit();
        Assert.Equal((false, pincer.MaxHp()), (pincer.IsDead, pincer.Hp));

        pincer.Hit();
        // Brackets the regrowth: not yet after 1.4 s, done after 1.6 s, with the crab a tenth
        // larger.
        game.Advance(seconds: 1.4f);
        Assert.Single(game.Living(BOSS_XLPINCER));
        game.Advance(seconds: .2f);
        Assert.Equal((2, scale * 1.1f), (game.Living(BOSS_XLPINCER).Count, crab.Transform.LocalScale.X));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_side_lost_twice_grows_one_pincer_back_and_one_still_dying_there_gives_way(bool dyingWhenTheSecondGrows)
    {
        using var game = EmptyField.StartUnhurt();
        var crab = game.Put(BOSS_XLCRAB);
        game.Advance(seconds: .5f);
        var left = (EnemyPincer)game.Living(BOSS_XLPINCER).Single(pincer => pincer.position.X < crab.position.X);
        // Taken before the kill so that it can be called once more, as if the side were lost again
        // while its regrowth is pending.
        var loseLeft = left.OnDead!;
        for (var i = 0; i < left.CurrentEnemyData.lives; i++) left.Hit();

        // The two losses are .5 s apart and a pincer takes about 1.5 s to grow back. The first is
        // there at 1.6 s, and the second is due at about 2 s. Disappearing at 1.95 s leaves the
        // regrown one still dying at that moment.
        game.Advance(seconds: .5f);
        loseLeft();
        game.Advance(seconds: 1.1f);
        var regrown = game.Living(BOSS_XLPINCER).Single(pincer => pincer.position.X < crab.position.X);
        game.Advance(seconds: .35f);
        if (dyingWhenTheSecondGrows) regrown.Disappear();
        game.Advance(seconds: .15f);

        // This list also holds the dying, so a count of two shows that the old pincer has given
        // way.
        var pincers = game.Run.Stage.SpawnedEnemies.FindAll(enemy => enemy.EnemyType == BOSS_XLPINCER);
        Assert.Equal((2, 2), (pincers.Count, game.Living(BOSS_XLPINCER).Count));
        Assert.Equal([true, false], pincers.Select(pincer => pincer.position.X < crab.position.X).Order().Reverse());
    }

    [Theory]
    [InlineData(BOSS_XLCRAB, 1)]
    [InlineData(BOSS_XLCRAB_RASH, 0)]
    public void Six_seconds_below_it_bring_one_drowner_in_each_of_its_lives(EnemyType type, int drowners)
    {
        using var game = EmptyField.StartUnhurt();
        for (var life = 1; life <= 2; life++)
        {
            var crab = game.Put(type);
            crab.Slow = 0;
            game.Advance(seconds: 6);
            Assert.Empty(game.Living(BOSS_XLDROWNER));
            game.Advance(seconds: 7);
            Assert.Equal((drowners, 2), (game.Living(BOSS_XLDROWNER).Count, game.Living(BOSS_XLPINCER).Count));
            crab.Kill();
            // Waits for dying enemies too, so the second life starts on an empty field and its
            // drowner is counted alone.
            game.AdvanceUntil(() => game.Run.Stage.SpawnedEnemies.Count == 0);
        }
    }

    /// <summary>
    /// The crab goes either before its summoning starts at six seconds or just after.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(6.05f)]
    public void A_crab_that_is_gone_summons_nothing_and_leaves_the_next_ones_pincers_alone(float secondsAlive)
    {
        using var game = EmptyField.StartUnhurt();
        var crab = game.Put(BOSS_XLCRAB);
        game.Advance(seconds: secondsAlive);
        crab.Despawn();
        game.Advance(seconds: 2);
        Assert.Empty(game.Run.Stage.SpawnedEnemies);

        // The rash crab's pincers are out when the first crab returns from the pool. Two for each
        // make four, so neither crab may remove the other's.
        game.Put(BOSS_XLCRAB_RASH);
        game.Advance(2);
        Assert.Same(crab, game.Put(BOSS_XLCRAB));
        game.Advance(2);
        Assert.Equal(4, game.Living(BOSS_XLPINCER).Count);
    }

    [Fact]
    public void Its_exclamation_marks_go_even_in_a_pause()
    {
        using var game = EmptyField.StartUnhurt();
        game.Put(BOSS_XLCRAB).Slow = 0;
        // By now the marks are appearing under the camera. Half a second into the pause the
        // earlier ones must be gone, so their removal cannot depend on game time.
        game.Advance(seconds: 6.45f);
        game.Run.PauseGame();
        game.Advance(seconds: .5f);
        // Only the last, still growing when the pause came, waits for the game.
        Assert.Equal(1, Camera.Main.GameObject.AllInChildren<SpriteRenderer>()
            .Count(picture => picture.Sprite?.Name == "ExclamationMark" && !picture.GameObject.IsDestroyed));
    }
}
