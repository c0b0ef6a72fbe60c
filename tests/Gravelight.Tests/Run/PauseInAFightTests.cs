/*
 * Pauses a crowded fight for ten seconds and checks that nothing in the field moves and that no
 * lost time is made up on resuming. Picture describes the drawn field as text for an exact
 * comparison during the pause. Position, clock and the number of shots are compared within narrow
 * limits after it, because a few frames may pass until play resumes.
 */
namespace Gravelight.Tests;

public class PauseInAFightTests
{
    [Fact]
    public void Ten_seconds_of_pause_move_nothing_and_owe_nothing()
    {
        using var game = TestGame.StartRun(StageType.BONEZONE);
        game.Run.CanInterrupt = false;
        foreach (var weapon in (WeaponType[])[WeaponType.KNIFE, WeaponType.HOLYWATER, WeaponType.DIAMOND]) game.Give(weapon);
        game.Events.PlayPileAssault(null, 20, EnemyType.XLDRAGON1_FLAG, .5f);
        game.Events.TriggerSwitchEvent(StageEventType.SHOOTING_STAR, moreX: 5, moreY: 300, moreZ: 1);
        // Raise the maximum first, since the next call fills health up to it.
        game.Player.PlayerStats.MaxHp = 1e6f;
        game.Player.SetHealthToMax();
        // The key stays down through the pause, so a player who could still move would do so.
        Input.SetKey(Key.Right, true);
        game.Advance(seconds: 2.5f).Press(Key.Escape).Advance(frames: 2);
        Assert.True(PauseSystem.Paused);

        var (before, seconds, shots) = (Picture(), game.Stats.GameDuration, Shots());
        game.Advance(seconds: 10);
        Assert.Equal(before, Picture());

        var place = game.Player.position;
        game.Press(Key.Escape);
        game.AdvanceUntil(() => !PauseSystem.Paused);
        Assert.InRange(Vector2.Distance(place, game.Player.position), 0, .1f);
        Assert.InRange(game.Stats.GameDuration - seconds, 0, 1);
        // Weapons that made up ten seconds of fire at once would go beyond this margin.
        Assert.InRange(Shots() - shots, -10, 10);
    }

    static int Shots() => SceneLoader.Active.All<Projectile>(includeInactive: false).Count;

    /// <summary>
    /// Leaves out the UI layer, which does not belong to the field. The lists are compared in
    /// order, so a renderer that appears, vanishes or changes place also counts as a difference.
    /// </summary>
    static List<string> Picture() =>
    [
        .. SceneLoader.Active.All<Renderer>(includeInactive: false)
            .Where(renderer => renderer.Enabled && renderer.SortingLayer != SortingLayer.UI)
            .Select(renderer => $"{renderer.Name} {renderer.Transform.LocalToWorld} {renderer.Color} " + renderer switch
            {
                SpriteRenderer sprite => sprite.Sprite?.Name,
                ParticleSystem { ParticleCount: > 0 } system => $"{system.ParticleCount} {system.Particles[0].Position}",
                _ => "",
            }),
    ];
}
