/*
 * Adds a golden egg through the EggManager, shows the result by the player, records the item and
 * plays a three-note chord. For SIGMA nothing is added or recorded; a copy of the picture is
 * thrown away instead. The guide cursor belongs to the pickup's stay on the field, so Despawn
 * hides it on both paths.
 */
namespace Gravelight.Objects;

/// <summary>A golden egg: a small, lasting gain for the character who collects it.</summary>
public sealed class PickupGoldenEgg : Pickup
{
    const string Picture = "goldenegg";
    static readonly Vector2 ResultOffset = new(-16, 16);
    static readonly float[] ChordCents = [200, 400, 600];

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        ResRosary = 1;
        ToggleCursors(true);
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        position = SafeXY();
    }

    public override void GetTaken()
    {
        if (DisableGet) return;
        if (Profile.SelectedCharacter == CharacterType.SIGMA)
        {
            ThrowAway();
            return;
        }

        _gameManager.EggManager.ShowResultAt(Player.position, _gameManager.EggManager.AddGoldenEgg(), ResultOffset);
        AddToRunPickups();
        SetHasSeenItem();
        base.GetTaken();
        foreach (var cents in ChordCents) SoundManager.PlaySound(SfxType.Roast, new() { Volume = .5f, Detune = cents });
    }

    public override void Despawn()
    {
        base.Despawn();
        HideCursor();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FollowGuideOption();
    }

    protected override void ShowGuide() => ShowCursor(alpha: 1, scale: 1, SpriteManager.GetSprite(Picture, ItemSheet));

    void ThrowAway()
    {
        // The flying egg is a sprite of its own because the pickup despawns at once, while the
        // throw lasts 500 ms and then destroys the sprite.
        var egg = PhaserWorld.Instance.AddPhaserSprite(Player.position, ItemSheet, Picture).setDepth(1);
        Tweens.Add(
            new() { targets = [egg], duration = 500, x = -1, y = -1, scale = 1.4f, angle = 720, onComplete = egg.destroy });
        // This path skips the base GetTaken, so it leaves the stage's list and despawns here.
        _gameManager.StagePickups.Remove(this);
        Despawn();
    }
}
