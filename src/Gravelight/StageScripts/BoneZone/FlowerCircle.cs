/*
 * Builds a pulsing glow and two flower rings around the centre of Area as soon as the component is
 * created, so Area has to be set by then. The tweens hang on Life, which ends with the component.
 */
namespace Gravelight.Objects;

/// <summary>A green glow on the ground, with two rings of flowers that swirl in and out over it.</summary>
public sealed class FlowerCircle : Component
{
    const int FlowersPerRing = 24, LastFlower = 88;
    const float GlowScale = 400, TurnPerFrame = .02f, BreathMillis = 3000, StillSeconds = 2;

    public required Circle Area { get; init; }

    Lifespan Life => field ??= new(this);

    protected override void OnCreate()
    {
        AddGroundFx();
        AddFlowers(widest: 2, narrowest: .01f);
        AddFlowers(widest: 1.5f, narrowest: .5f);
    }

    protected override void OnDestroy() => Life.End();

    void AddGroundFx()
    {
        var glow = this.AddSprite(Area.Position, null, "SolidCircle")
            .FillStyle(0x00ff00, .1f).SetBlendMode(BlendMode.Add).SetScale(GlowScale).SetName("GroundFx");
        Life.Fade(glow, .05f, 1000).WithEase(Easing.InOutSine).Yoyo();
    }

    void AddFlowers(float widest, float narrowest)
    {
        var (kinds, flowers) = (SpriteManager.GenerateFrameNames(0, LastFlower, 2, "fl"), new Transform[FlowersPerRing]);
        for (var i = 0; i < flowers.Length; i++) flowers[i] = this.AddSprite(Area.Position, "vfx", Rng.Pick(kinds)).Transform;
        // Only Swirl moves the flowers afterwards, so they stay as placed here until its
        // two-second delay is over.
        Actions.PlaceOnCircle(flowers, Area);
        Life.Value(widest, narrowest, BreathMillis, Swirl).After(StillSeconds).WithEase(Easing.InOutSine).Yoyo();

        // Turns by a fixed step at each tween update, so the spin follows the number of updates,
        // while the radius follows time.
        void Swirl(float radius) => Actions.RotateAroundDistance(flowers, Area.Position, TurnPerFrame, radius);
    }
}
