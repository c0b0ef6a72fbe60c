/*
 * Rings are ordinary hidden LIGHTNING weapons, and the hidden equipment is the only record of
 * them: Rings() filters it afresh at each call. LevelUp adds or raises rings at fixed levels and,
 * if either happened, has ShowRings animate one sprite for each. An accepted hit fires them all,
 * then blocks further volleys until a timer sets _canRetaliate again.
 */
namespace Gravelight.Objects;

/// <summary>Gathers hidden lightning rings as it levels, and lets them all loose when hit.</summary>
public sealed class CharacterControllerScorej : CharacterController
{
    const int LevelsPerRing = 8, MostRings = 6, LevelsPerRingLevel = 12, TopRingLevel = 8;
    const float RetaliationDelayMs = 1000;

    bool _canRetaliate = true;

    public override void LevelUp()
    {
        base.LevelUp();
        var rings = Rings();
        // At level 8 the cap is 8 / 8 + 1 = 2, so a ring is added only while fewer than two are
        // held; from level 40 the cap stays at 6.
        var gained = Level % LevelsPerRing == 0 && rings.Count < Math.Min(Level / LevelsPerRing + 1, MostRings);
        if (gained) Game.AddHiddenWeapon(WeaponType.LIGHTNING, allowDuplicates: true);
        // The list dates from before the gain, so at level 24, a multiple of both 8 and 12, the
        // ring just added is not raised.
        var raised = Level % LevelsPerRingLevel == 0 && Raise(rings);
        if (gained || raised) ShowRings(Rings().Count);
    }

    public override void OnGetDamaged(string hexColor, float vulnerabilityDelay, bool playDamageFx)
    {
        if (IsReceivingDamage) return;
        base.OnGetDamaged(hexColor, vulnerabilityDelay, playDamageFx);
        TimerHelper.RegisterMillis(RetaliationDelayMs, () => _canRetaliate = true);
        if (!_canRetaliate) return;
        _canRetaliate = false;
        foreach (var ring in Rings()) ring.Fire();
    }

    protected override void OnStop() { }

    List<Weapon> Rings() =>
        [.. WeaponsManager.HiddenEquipment.OfType<Weapon>().Where(weapon => weapon.Type == WeaponType.LIGHTNING)];

    bool Raise(List<Weapon> rings)
    {
        // At level 24 the goal is 24 / 12 + 1 = 3; a ring below it gets one LevelUp call, however
        // far behind it is.
        var behind = rings.FindAll(ring => ring.Level < Math.Min(Level / LevelsPerRingLevel + 1, TopRingLevel));
        foreach (var ring in rings) ring.SkipAddingEvolution = true;
        foreach (var ring in behind) ring.LevelUp();
        return behind.Count > 0;
    }

    void ShowRings(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Hidden until its flight starts: a level-up page pauses the game first.
            var ring = CharacterRenderer.AddSprite(CurrentPos, new Vector2(.5f), "items", "LighningRing")
                .SetName("RING").SetDepth(2000).SetVisible(false);
            // Two rings go to .5 and π + .5 radians, each .6 units from the centre.
            var place = Maths.Direction(MathF.Tau * i / count + .5f) * .6f;
            Tweener.Sequence().SetGameId()
                .Then(ring.Transform.TweenLocalPosition(place, .5f).WithEase(Easing.InOutSine)
                    .OnStart(() => ring.SetVisible(true)))
                .Wait(1 + .1f * i)
                .Then(ring.Transform.TweenLocalPosition(Vector2.Zero, .5f).WithEase(Easing.InOutSine))
                .With(ring.Transform.TweenScale(2, .5f).WithEase(Easing.InOutSine))
                .With(ring.TweenAlpha(0, .5f).WithEase(Easing.InOutSine))
                .OnComplete(ring.GameObject.Destroy);
        }
    }
}
