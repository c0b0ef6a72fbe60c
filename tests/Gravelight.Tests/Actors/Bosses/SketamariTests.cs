using static Gravelight.Data.EnemyType;

namespace Gravelight.Tests.Actors;

public class SketamariTests
{
    [Fact]
    public void It_grows_by_what_it_swallows_and_leaves_its_relic_and_the_map_in_every_life()
    {
        using var game = EmptyField.StartUnhurt();
        game.Profile.KillCount[SKULLNOAURA] = 1000;
        for (var life = 1; life <= 2; life++)
        {
            var ball = game.Put(SKETAMARI);
            var (near, far) = (game.Put(ZOMBIE, 3, -.2f), game.Put(ZOMBIE, 3, 1));
            var toughness = near.MaxHp() / near.CurrentEnemyData.maxHp;
            game.Advance(3);
            Assert.Equal((true, false), (near.IsDead, far.IsDead));
            Assert.Equal(.251f, ball.Transform.LocalScale.X, 1e-5f);
            Assert.Equal(ball.CurrentEnemyData.maxHp * toughness + 200 + near.MaxHp() / 2, ball.Hp, .01f);
            Assert.InRange(Vector2.Distance(ball.body.center, ball.position), 0, .03f);
            Assert.Equal(ball.position.X, Assert.Single(game.Run.MapTokens).x, .02f);

            far.Despawn();
            ball.Hit();
            game.Advance(seconds: 1.6f);
            Assert.Equal((0, life, null), (game.Run.MapTokens.Count, game.Run.StagePickups.Count, ball.body));
        }
    }

    [Theory]
    [InlineData(102.5f)]
    [InlineData(-102.4f)]
    public void It_turns_round_at_the_ends_of_its_lane(float x)
    {
        using var game = EmptyField.Start();
        var ball = game.Put(SKETAMARI);
        ball.position = new(x, 0);
        game.Advance(seconds: 1);
        Assert.InRange(MathF.Abs(ball.position.X), 101, 102.3f);
    }

    [Fact]
    public void The_whole_ball_turns_a_degree_for_each_unit_it_rolls_and_back_again_after_the_end()
    {
        using var game = EmptyField.Start();
        var ball = game.Put(SKETAMARI);
        ball.position = new(102, 0);
        game.Advance(seconds: 3);
        Assert.InRange(ball.position.X, 101, 102);
        Assert.Equal(ball.position.X - 102, ball.angle, .01f);
    }

    [Fact]
    public void Its_bones_lie_crumbled_until_the_ball_goes_and_are_whole_in_its_next_life()
    {
        using var game = EmptyField.StartUnhurt();
        var ball = game.Put(SKETAMARI);
        var bones = ball.GameObject.FindChild("Sketamari_Container")!.AllInChildren<SpriteRenderer>();
        var whole = bones.ConvertAll(bone => bone.Sprite);

        ball.Kill();
        game.Advance(seconds: 1.45f);
        Assert.All(bones, bone => Assert.NotNull(bone.Sprite));
        Assert.NotEqual(whole, bones.ConvertAll(bone => bone.Sprite));

        game.Advance(seconds: .2f);
        Assert.Same(ball, game.Put(SKETAMARI));
        game.Advance(frames: 2);
        Assert.DoesNotContain(bones, bone => bone.Sprite is null);
    }
}
