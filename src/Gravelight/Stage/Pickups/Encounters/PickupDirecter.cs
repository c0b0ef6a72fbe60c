/*
 * Assembles a figure from an animated body, seven masks moved by Orbits, two hands and a star
 * fill. SetData creates these parts and Despawn destroys them, so the two calls have to come in
 * pairs. Each update turns the masks and places them, while UpdateDepth sorts the parts around the
 * body. GetTaken does not call the base method: a touch only requests the scene, and the figure
 * stays on the field.
 */
namespace Gravelight.Objects;

/// <summary>
/// The director: a hole full of stars between two hands, crowned with masks. Met once, it stays until its fight.
/// </summary>
public sealed class PickupDirecter : Encounter
{
    const string Sheet = "enemiesM";
    const float OrbitRadius = .64f;
    const float DegreesPerMs = .5f, HandReach = .48f, PictureScale = 5;
    const int MaskDepthLead = 73;

    static readonly string[] MaskNames =
        ["mask_sun_0", "mask_moon_0", "mask_city_0", "mask_seawind_0", "mask_volcano_0", "mask_stone_0", "nomask_0"];

    readonly List<Tween> _allTweens = [];
    Orbits _masks = null!;
    SpriteRenderer[] _hands = [];
    StarFill _stars = null!;

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        // GetTaken sets this flag and nothing else in the class clears it.
        DisableGet = false;
        PlayIdle(SpriteManager.GetAnimationFrames("v_i", 1, 4, zeroPad: 2, Sheet), fps: 12);
        body.setCircle(80, -80, -80);
        Rend.SetScale(PictureScale);
        _masks = new Orbits(MaskNames.Select(name => this.AddSprite(position, Sheet, name)), OrbitRadius);
        _hands = [MakeHand(side: -1), MakeHand(side: 1)];
        _stars = new StarFill(Rend);
    }

    public override void UpdateDepth()
    {
        setDepth((int)(DistanceBelowPlayer * GameManager.PPU + DepthLead));
        _stars.Follow();
        foreach (var hand in _hands) hand.SetDepth(Depth + 2);
        // Each mask sorts by its own height, not the body's, so of two masks the one with the
        // smaller Y is drawn in front.
        foreach (var mask in _masks.Satellites)
            mask.SetDepth((Player.position.Y - mask.Transform.Position.Y) * GameManager.PPU + MaskDepthLead);
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        position = SafeXY();
        _masks.Turn(DegreesPerMs);
        // For i = 6 the crown asks for radius 13 and angle 7, which Orbits wraps to 6 and 0.
        for (var i = 0; i < Orbits.Count; i++) _masks.Satellites[i].Transform.LocalPosition = _masks.CrownPlace(i);
    }

    public override void GetTaken()
    {
        // A scene already requested blocks the touch, and DisableGet then keeps a lasting touch
        // from requesting it again.
        if (!DisableGet && !_gameManager.StartDirecterScene) _gameManager.StartDirecterScene = DisableGet = true;
    }

    public override void Despawn()
    {
        base.Despawn();
        _allTweens.ForEach(tween => tween.Kill());
        _allTweens.Clear();
        _masks.Destroy();
        foreach (var hand in _hands) hand.GameObject.Destroy();
        _stars.Destroy();
    }

    SpriteRenderer MakeHand(int side)
    {
        // The right hand is the left one mirrored about its wrist.
        var wrist = new Vector2(1, .5f);
        var hand = this.AddSprite(position + new Vector2(side * HandReach, 0)).SetFlipY(true).SetFlipX(side > 0);
        hand.Animation()
            .AddAnimation("idle", SpriteManager.GetAnimationFrames("hand_", 1, 4, wrist, zeroPad: 2, Sheet), 8, shouldLoop: true);
        _allTweens.Add(Orbits.Pulse(hand.TweenAlpha(.4f, 1)));
        _allTweens.Add(Orbits.Pulse(hand.Transform.TweenScale(.9f, 1)));
        return hand;
    }
}
