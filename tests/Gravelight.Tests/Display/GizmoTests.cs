/*
 * Checks short-lived effects shown over a running game: each test starts a run, triggers one
 * effect through GizmoManager, finds its object in the active scene and advances time until it
 * must be gone.
 */
namespace Gravelight.Tests;

public sealed class GizmoTests
{
    [Fact]
    public void An_overhead_number_rises_with_the_player_fades_and_is_cleared_away()
    {
        using var game = TestGame.StartRun();
        var gizmos = GM.Core.GizmoManager;
        gizmos.DisplayIconOverhead("GemBlue", "5");
        var label = SceneLoader.Active.Find<GenericShadowText>()!;
        // Positions are taken relative to the player, so the player's step right must cancel out:
        // X stays 0 while Y gains 0.32, compared as the whole number 32.
        var offset = label.Transform.Position - gizmos.PlayerPos;

        GM.Core.Player.position += Vector2.UnitX;
        game.Advance(seconds: 1);
        var moved = label.Transform.Position - gizmos.PlayerPos - offset;
        Assert.Equal(("+5", 0, 0, 32),
            (label.Text.Text, label.Text.Color.A, Maths.RoundToInt(moved.X * 100), Maths.RoundToInt(moved.Y * 100)));

        game.Advance(seconds: 0.2f);
        Assert.False(label.Exists());
    }

    [Fact]
    public void The_level_up_celebration_removes_itself()
    {
        using var game = TestGame.StartRun();
        GM.Core.GizmoManager.DisplayLimitBreakLevelUp();
        var gizmo = SceneLoader.Active.Find<LevelUpGizmo>()!;
        game.Advance(seconds: 0.9f);
        Assert.True(gizmo.Exists());
        game.Advance(seconds: 0.5f);
        Assert.False(gizmo.Exists());
    }
}
