/*
 * Calls the same RosaryDamage as a rosary, then unlocks the PureHeart secret unless the PAVONE
 * character is already unlocked. The base GetTaken comes last and ends the encounter.
 */
namespace Gravelight.Objects;

/// <summary>The star bird, which clears the screen for whoever finds it.</summary>
public sealed class PickupCosmoPavone : Encounter
{
    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        PlayIdle(SpriteManager.GetAnimationFrames("Cosmic_0", 1, 4, textureName: "characters"), fps: 16);
    }

    public override void GetTaken()
    {
        if (DisableGet) return;
        _gameManager.RosaryDamage();
        if (!Profile.UnlockedCharacters.Contains(CharacterType.PAVONE)) PlayerOptions.UnlockSecret(SecretType.PureHeart);
        base.GetTaken();
    }
}
