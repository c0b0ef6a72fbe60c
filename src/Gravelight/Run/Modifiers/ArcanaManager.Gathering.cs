/*
 * Pulls the pickups lying on the stage into rings around the player and surrounds the player with
 * fresh props. GatherAllStageItems is started when the T08_MAD_FOREST arcana is applied and again
 * from OnTick at fixed intervals, with CanGather holding it back while it rests. It sorts the
 * pickups into groups, and DrawIntoRing sends each group to its own radius with staggered tweens.
 * LayProps does the same for newly made props, moving them inwards from a wider ring.
 */
namespace Gravelight.Framework;

public sealed partial class ArcanaManager
{
    const float GatheringRestMs = 5000;
    const float OuterRing = 2, CoinRing = 1.75f, GemRing = 1.5f, PropRing = 1.25f, PropStartRing = 5;

    static readonly ItemType[] GatheredItems =
    [
        ItemType.CLOVER, ItemType.GILDED, ItemType.NFT, ItemType.OROLOGION, ItemType.ROSARY, ItemType.VACUUM, ItemType.TREASURE,
        ItemType.ROAST,
    ];

    /// <summary>
    /// False until T08_MAD_FOREST opens it, and then closed for five seconds after each gathering.
    /// </summary>
    public bool CanGather { get; private set; }

    /// <summary>Draws the stage's loose things into rings around the player, and lays a ring of new props inside them.</summary>
    public void GatherAllStageItems()
    {
        if (!CanGather) return;
        CanGather = false;
        TimerHelper.RegisterMillis(GatheringRestMs, () => CanGather = true);
        PlayGatheringChime();

        var centre = ActivePlayer.Transform.Position;
        var weapons = _gameManager.StagePickups.OfType<PickupWeapon>().ToList<Pickup>();
        // Weapons take the upper half of the outer ring; the other rings start opposite them.
        DrawIntoRing(weapons, centre, OuterRing, MathF.PI, durationMs: 1000, staggerMs: 100);
        // Items share the outer radius with the weapons, so they keep to the other half circle
        // when there are weapons and take the whole circle when there are none.
        var itemArc = weapons.Count > 0 ? MathF.PI : MathF.Tau;
        DrawIntoRing(Loose(GatheredItems), centre, -OuterRing, itemArc, durationMs: 750, staggerMs: 100);
        DrawIntoRing(Loose(PhysicsManager.GoldItems), centre, -CoinRing, MathF.Tau, durationMs: 1000, staggerMs: 10);
        DrawIntoRing(Loose([ItemType.GEM]), centre, -GemRing, MathF.Tau, durationMs: 1000, staggerMs: 10);
        LayProps(centre);
    }

    static void PlayGatheringChime()
    {
        foreach (var (delayMs, volume, detune) in new[] { (250, 1.5f, 200), (500, 1.6f, 600), (750, 1.7f, 1000) })
            TimerHelper.RegisterMillis(delayMs,
                () => SoundManager.PlaySound(SfxType.Groove, new() { Volume = volume, Detune = detune }, 150, 3));
    }

    /// <summary>
    /// Callers pass milliseconds; both times are scaled here for the tween.
    /// </summary>
    static Tween Glide(Component thing, Vector2 to, float durationMs, float delayMs) => thing.Transform
        .TweenPosition(to, durationMs * GameManager.MS_PER_SEC_MUL).After(delayMs * GameManager.MS_PER_SEC_MUL)
        .WithEase(Easing.InOutSine).SetGameId();

    static void DrawIntoRing(List<Pickup> pickups, Vector2 centre, float radius, float arc, float durationMs, float staggerMs)
    {
        foreach (var (i, pickup) in pickups.Index())
        {
            // The half step centres each pickup in its share of the arc: four on a half circle
            // stand at 22.5, 67.5, 112.5 and 157.5 degrees. A negative radius turns the place to
            // the opposite side.
            var place = centre + radius * Maths.Direction(arc * (i + .5f) / pickups.Count);
            var glide = Glide(pickup, place, durationMs, i * staggerMs);
            // The tween is kept in a variable because this callback has to be able to kill it.
            // DisableGet stops the pickup from being collected in flight, and completion must lift
            // it again.
            glide.OnStart(() =>
            {
                // Collected while it waited for its turn.
                if (!pickup.IsRunning) glide.Kill();
                else pickup.DisableGet = true;
                (pickup as PickupWeapon)?.StopFloat();
            });
            glide.OnComplete(() =>
            {
                pickup.DisableGet = false;
                (pickup as PickupWeapon)?.ResumeFloat();
                (pickup as PickupWeapon)?.TriggerOnGet();
            });
        }
    }

    List<Pickup> Loose(ItemType[] types)
    {
        var pickups = _gameManager.PickupGroup.children.OfType<Pickup>()
            .Where(pickup => types.Contains(pickup.PickupType)).ToList();
        // Shuffles the copied list, so places in the ring do not follow the order of the group.
        Rng.Shuffle(pickups);
        return pickups;
    }

    void LayProps(Vector2 centre)
    {
        var stage = _gameManager.Stage;
        // Made where the player stands, the new props are the nearest of their pool, so its cap clears the old ones and
        // leaves the ring whole.
        var props = new Destructible[Math.Max(stage.MaxDestructibles, 0)];
        for (var i = 0; i < props.Length; i++) props[i] = stage.MakeDestructible(stage.DestructibleType, centre);
        // Moving starts only after all props exist, because the cap's choice described above
        // relies on them standing at the centre while they are made.
        foreach (var (i, prop) in props.Index())
        {
            var outwards = Maths.Bearing(MathF.PI - MathF.Tau * i / props.Length);
            prop.position = centre + PropStartRing * outwards;
            Glide(prop, centre + PropRing * outwards, durationMs: 500, delayMs: i * 100);
        }
    }
}
