/*
 * Holds and drags the pointer in a quiet run to show that the player moves while the joystick
 * stays invisible, and that Escape leaves the virtual stick at zero with the button still down.
 */
namespace Gravelight.Tests;

public sealed class TouchJoystickTests
{
    [Fact]
    public void A_drag_steers_even_unseen_and_is_dead_in_the_pause()
    {
        using var game = TestGame.StartQuietRun();
        var start = game.Player.Transform.Position;
        Input.MovePointer(Screen.Size / 2);
        Input.SetPointerButton(true);
        game.Advance(frames: 2);
        Input.MovePointer(Screen.Size / 2 + new Vector2(200, 0));
        game.Advance(seconds: .5f);
        Assert.True(game.Player.Transform.Position.X > start.X + .2f);
        Assert.Equal(0, game.Run.TouchJoystick.Alpha);
        game.Press(Key.Escape).Advance(frames: 5);
        Assert.Equal(Vector2.Zero, Input.VirtualStick);
    }
}
