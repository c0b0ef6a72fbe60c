using static Gravelight.Data.EnemyType;

namespace Gravelight.Tests.Actors;

public class MaddenerTests
{
    [Fact]
    public void It_circles_runs_follows_and_kills()
    {
        using var game = EmptyField.Start();
        var maddener = (EnemyMaddener)game.Put(BOSS_XLMADDENER);
        var view = Camera.Main.OrthographicBounds().Size;
        var radius = view.Y / 2 - .24f;

        IsAfter(.1f, 0, radius);
        maddener.Spinnn();
        IsAfter(1.52f, 0, -radius);
        maddener.StartLowerScreenMotion();
        IsAfter(5, view.X / 2 + .48f, .48f - radius);
        maddener.StartPursuit();
        IsAfter(2, -view.X / 4, 0);
        maddener.StartKill();
        game.Advance(seconds: 2.1f);
        Assert.False(game.Player.IsDead);
        game.Advance(seconds: .2f);
        Assert.True(game.Player.IsDead);

        void IsAfter(float seconds, float x, float y)
        {
            game.Advance(seconds: seconds);
            Assert.InRange(Vector2.Distance(maddener.position - game.Player.CurrentPos, new(x, y)), 0, .2f);
        }
    }

    [Theory]
    [InlineData(.1f)]
    [InlineData(1.5f)]
    public void The_first_rosary_stops_the_kill_without_hurting(float secondsIntoTheKill)
    {
        using var game = EmptyField.StartUnhurt();
        var maddener = (EnemyMaddener)game.Put(BOSS_XLMADDENER);
        maddener.StartLowerScreenMotion();
        maddener.StopAllTimers();
        maddener.StartKill();
        game.Advance(seconds: secondsIntoTheKill);
        maddener.Hit(weapon: WeaponType.ROSARY);
        maddener.Hit(108, WeaponType.ROSARY);
        game.Advance(seconds: 5.5f);
        Assert.Equal((false, maddener.MaxHp() - 108), (game.Player.IsDead, maddener.Hp));
        Assert.True(maddener.position.X < Camera.Main.OrthographicBounds().XMin + 4);
    }

    [Fact]
    public void The_killable_form_reports_once_whether_it_dies_or_despawns()
    {
        using var game = EmptyField.StartUnhurt();
        var defeats = 0;
        foreach (var end in (Action<EnemyController>[])[boss => boss.Kill(), boss => boss.Despawn()])
        {
            var boss = (EnemyMaddenerNormal)game.Put(BOSS_MADDENER_NORMAL);
            boss.OnDefeat = () => defeats++;
            end(boss);
            game.Advance(seconds: 2);
        }

        Assert.Equal(2, defeats);
    }

    [Fact]
    public void Its_warning_mark_pops_up_to_its_own_size_a_second_after_it_enters_and_goes()
    {
        using var game = EmptyField.StartUnhurt();
        game.Put(BOSS_MADDENER_NORMAL);
        game.Advance(seconds: 1.25f);
        var mark = Camera.Main.GameObject.AllInChildren<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "ExclamationMark");
        Assert.Equal(1, mark.Transform.LocalScale.X, .01f);
        game.Advance(seconds: .5f);
        Assert.True(mark.GameObject.IsDestroyed);
    }
}
