using static Gravelight.Data.EnemyType;

namespace Gravelight.Tests.Actors;

public class GalloTests
{
    [Theory]
    [InlineData(BOSS_GALLO, .3f)]
    [InlineData(PATROL_WITCH, 1)]
    public void The_thrust_turns_on_and_slows_without_hurting_in_every_life(EnemyType type, float slowSeconds)
    {
        using var game = EmptyField.Start();
        for (var volley = 1; volley <= 2; volley++)
        {
            var from = -2 * Maths.Direction(-volley * MathF.PI / 6);
            var gallo = game.Put(type, from.X, from.Y);
            gallo.Slow = 0;
            game.AdvanceUntil(() => game.Player.SlowTime > 0, gallo.CurrentEnemyData.fireDelay!.Value / 1000 + .2f);
            Assert.Equal(slowSeconds, game.Player.SlowTime, .04f);
            Assert.Equal((100, 6), (game.Player.CurrentHp, EnemyLancet.Pool.LiveCount));

            foreach (var enemy in game.Run.Stage.SpawnedEnemies.ToArray()) enemy.Despawn();
            Assert.Equal(0, EnemyLancet.Pool.LiveCount);
            game.Advance(seconds: 1.1f);
        }
    }

    [Fact]
    public void The_witch_turns_on_the_player_once_her_pickup_is_gone_and_keeps_her_distance()
    {
        using var game = EmptyField.StartUnhurt();
        var (witch, pickup) = (game.Put(PATROL_WITCH), new GameObject());
        pickup.Transform.Position = witch.position + Vector2.UnitY;
        witch.SetOwner(pickup);
        game.Advance(seconds: 4);
        Assert.Equal(3, witch.position.X - game.Player.CurrentPos.X, .05f);
        pickup.SetActive(false);
        game.Advance(seconds: 10);
        Assert.InRange(Vector2.Distance(witch.position, game.Player.CurrentPos), 2.1f, 2.35f);
    }
}
