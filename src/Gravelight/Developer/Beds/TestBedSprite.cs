/*
 * Builds the two kinds of body from one template maker, differing in picture, radius and speed.
 * Each joins its group on its first frame and is steered anew on every update.
 */
namespace Gravelight.Tools;

/// <summary>A round body of the physics beds: an enemy makes for the origin, a projectile stands still.</summary>
public sealed class TestBedSprite : ArcadeSprite
{
    public static Template<TestBedSprite> EnemyTestBed { get; } = Make("flitter_i01", radius: 16, speed: 1);
    public static Template<TestBedSprite> ProjectileTestBed2 { get; } = Make("PfxYellow", radius: 8, speed: 0);

    public PhysicsGroup Group { get; set; } = null!;

    float Radius { get; init; }
    float Speed { get; init; }

    protected override void OnFirstFrame()
    {
        if (body is null) scene.add.existing(this);
        body!.enable = true;
        // The group must be assigned between creation and the first frame, as the scatter routine
        // does.
        Group.add(this);
        body.setCircle(Radius, 0, 0);
        setOrigin(.5f);
    }

    protected override void OnUpdate()
    {
        // At (3, 4) with speed 1 the velocity is (-0.6, -0.8). The origin is skipped because
        // normalizing a zero vector gives NaN.
        if (body is not null && position != Vector2.Zero) setVelocity(Vector2.Normalize(-position) * Speed);
    }

    static Template<TestBedSprite> Make(string frame, float radius, float speed) => new(owner =>
    {
        owner.Add(new SpriteRenderer { Sprite = SpriteManager.GetSprite(frame) });
        return owner.Add(new TestBedSprite { Radius = radius, Speed = speed });
    });
}
