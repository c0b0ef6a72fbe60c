/*
 * Until the player crosses a line in the world it neither walks nor takes hits, and the base class
 * keeps it awake from then on. Its death runs the inherited one first and then freezes the frame;
 * the camera shake and the character's announcement wait in the freeze's callback.
 */
namespace Gravelight.Objects;

/// <summary>The keeper of the bridge's far end. Beating it finds a character.</summary>
public sealed class EnemyLightningOni : DormantEnemy
{
    const float WakingLineX = 389.12f, FoundDelayMs = 96;

    protected override bool IsDisturbed => Player.CurrentPos.X > WakingLineX;

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        if (IsAwake) base.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb);
    }

    /// <summary>A sweep only lets it be left behind.</summary>
    public override void Disappear() => (IsTeleportOnCull, IsCullable) = (false, true);

    protected override void Die()
    {
        // base.Die returns quietly on a dead one, so without this test the steps after it would
        // run again.
        if (IsDead) return;
        base.Die();
        // Read before the unlock and kept for the callback, so both steps agree on whether the
        // find is new.
        var isNew = !_gameManager.Profile.UnlockedCharacters.Contains(CharacterType.SCOREJ);
        if (isNew) _gameManager.AchievementManager.UnlockSecret(SecretType.HearTheThunder);
        ActorSounds.Shatter();
        _gameManager.FrameFreeze(() =>
        {
            CameraRig.Main?.Shake("LightningOniShake");
            if (isNew) TimerHelper.RegisterMillis(FoundDelayMs, () => _gameManager.AddCharacterTypeToQueue(CharacterType.SCOREJ));
        });
    }
}
