namespace Gravelight.Objects;

/// <summary>The secret coffin. No arrow leads to it, and the profile counts it as a plain one.</summary>
public sealed class PickupCoffinX : CoffinPickup
{
    protected override Easing Ease => Easing.Linear;

    /// <summary>This lid turns to a full clockwise turn of the world's rotation, as a tween request's angle of 360 does.</summary>
    protected override Tween TurnLid(Transform lid, float seconds) => lid.TweenAngle(-360, seconds);

    public override void SetData(ItemType itemType) => base.SetData(ItemType.COFFIN);

    protected override void ShowGuide() { }

    protected override string Silhouette(CharacterData sleeper) => "random_00";

    /// <summary>Without the hush of a plain coffin.</summary>
    protected override void OnOpening()
    {
        PlayerOptions.UnlockSecret(SecretType.UnderTheCoffin);
        PlayLidSound();
    }
}
