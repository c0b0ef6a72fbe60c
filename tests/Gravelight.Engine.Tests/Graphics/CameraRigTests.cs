/*
 * Tests the camera's following, zooming and shaking by advancing the host's clock and reading
 * where the camera is. The host is the first field because the rig's object is created right after
 * it, in the next initialiser. Each test gets a fresh host and rig.
 */
namespace Gravelight.Engine.Tests;

public sealed class CameraRigTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Start();
    readonly CameraRig _rig = new GameObject().Add(new CameraRig { Shakes = { ["Thud"] = new CameraShake(0.2f, 0.5f) } });

    Vector2 Position => _rig.Transform.Position;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void It_follows_on_whole_pixels_hands_over_smoothly_and_stays_when_its_target_is_gone()
    {
        // A pixel is 0.01 units, so 1.004 snaps to 1. Halfway through the handover both targets
        // weigh the same: (1 + 5) / 2 = 3.
        var (hero, boss) = (At(1.004f), At(5));
        _rig.Follow(hero);
        _rig.SnapToTargets();
        Assert.Equal(1, Position.X);

        _rig.Drop(hero, seconds: 1);
        _rig.Follow(boss, seconds: 1);
        _host.Advance(seconds: 0.5f);
        Assert.Equal(3, Position.X);
        _host.Advance(seconds: 0.6f);
        Assert.Equal(5, Position.X);

        boss.GameObject.DestroyNow();
        // The hero was dropped, so moving it must not pull the camera away from where the boss
        // was.
        hero.Position = Vector2.Zero;
        _host.Advance(frames: 5);
        Assert.Equal(5, Position.X);
    }

    [Fact]
    public void A_lone_target_fades_in_from_wherever_the_camera_was_put()
    {
        _rig.Transform.Position = new Vector2(10, 0);
        _rig.Follow(At(20), seconds: 1);
        _host.Advance(seconds: 0.5f);
        // The place the camera was put counts as the start: halfway from 10 to 20 is 15.
        Assert.Equal(15, Position.X);
    }

    [Fact]
    public void Zooms_add_up()
    {
        _rig.Zoom(-0.1f, 0.9f);
        _host.Advance(seconds: 0.45f);
        // Half of -0.1 has been applied, so the size began at 3.42. The second zoom starts before
        // the first is done, and both count in full: 3.42 - 0.1 - 0.2 = 3.12.
        Assert.Equal(3.37f, Camera.Main!.OrthographicSize, 0.001f);
        _rig.Zoom(-0.2f, 0.5f);
        _host.Advance(seconds: 1);
        Assert.Equal(3.12f, Camera.Main.OrthographicSize, 0.001f);
    }

    [Fact]
    public void A_shake_moves_the_camera_puts_it_back_and_completes_once()
    {
        var completions = 0;
        _rig.ShakeCompleted += () => completions++;
        _rig.Shake("Thud");
        _host.Advance(frames: 2);
        Assert.InRange(Position.Length(), 0.1f, 0.2f);
        _host.Advance(seconds: 1);
        // Exactly zero is expected, so a shake may leave no offset behind.
        Assert.Equal((Vector2.Zero, 1), (Position, completions));
    }

    static Transform At(float x)
    {
        var transform = new GameObject().Transform;
        transform.Position = new Vector2(x, 0);
        return transform;
    }
}
