/*
 * Changes single steps of the base character and keeps no state of its own. Level-ups may set the
 * flag that grants an arcana, hits only open the hit window, and death stretches the tinted sprite
 * flat, then thin and tall.
 */
namespace Gravelight.Objects;

/// <summary>Is dealt arcanas at fixed levels, never flinches, and leaves as a beam of light.</summary>
public sealed class CharacterControllerSigma : CharacterController
{
    const float SwellSeconds = .75f, BeamSeconds = .1f;
    const uint Light = 0xffffbb;

    public override void LevelUp()
    {
        base.LevelUp();
        // Compares counts, not cards: the grant ends once as many arcanas are active as are
        // unlocked.
        var hasCardsLeft = Game.ArcanaManager.ActiveArcanas.Count < Game.Profile.UnlockedArcanas.Count;
        if (hasCardsLeft && Game.Profile.SelectedMazzo && Level is 2 or 3 or 77 or 108) Game.GiveMainArcana = true;
    }

    public override void OnGetDamaged(string hexColor, float vulnerabilityDelay, bool playDamageFx)
    {
        // The base method is not called, and hexColor goes unused.
        if (!IsReceivingDamage) OpenHitWindow(vulnerabilityDelay, playDamageFx);
    }

    protected override void MakeLevelOne()
    {
        base.MakeLevelOne();
        MakeHitsSparkle();
        DamageVfx.SetTint(Light).SetLocalPosition(0, .16f);
    }

    protected override void OnStop() { }

    protected override void OnDeath()
    {
        var shape = CharacterRenderer.SetTintFill(true, Light).Transform;
        Dying.Add(Tweener.Sequence()
            .Then(shape.TweenScale(new Vector2(2, .5f), SwellSeconds).Linear())
            .Call(() => SoundManager.PlaySound(SfxType.Victory2, new() { Volume = 2 }))
            .Then(shape.TweenScale(new Vector2(0, 8), BeamSeconds).Linear()));
        // Lasts as long as the swell, without the beam's .1 seconds.
        SprayFor(SwellSeconds * GameManager.MS_PER_SEC);
    }
}
