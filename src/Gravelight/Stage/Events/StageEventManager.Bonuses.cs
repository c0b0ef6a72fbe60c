/*
 * Holds the stage events that favour the player: pickups, a gold fever, shooting stars and the
 * like. They act around the player's position at the moment of the call, and most end by
 * highlighting the spot. Unlike the enemy formations they have no end to clean up; only the gold
 * fever leaves timers behind.
 */
using Newtonsoft.Json.Linq;

namespace Gravelight.Objects;

public sealed partial class StageEventManager
{
    const int Roasts = 12, Clovers = 5, GoldVacuums = 3;
    const float RoastDistance = 1.75f, CloverStep = 3.7699113f, GiftDistance = .45f, FeverMs = 10000, GoldVacuumMs = 3000;

    static readonly WeaponType[] FreePassives =
    [
        WeaponType.AMOUNT, WeaponType.AREA, WeaponType.ARMOR, WeaponType.COOLDOWN, WeaponType.CURSE, WeaponType.DURATION,
        WeaponType.GREED, WeaponType.GROWTH, WeaponType.LUCK, WeaponType.MAGNET, WeaponType.MAXHEALTH, WeaponType.POWER,
        WeaponType.MOVESPEED, WeaponType.REGEN, WeaponType.REVIVAL, WeaponType.SPEED, WeaponType.PANDORA,
    ];

    /// <summary>
    /// With the player centred, the view ends at .5 of its height, so .45 keeps a gift just inside.
    /// fnPassive subtracts it and places below; fnCandybox adds it and places above.
    /// </summary>
    static Vector2 GiftOffset => new(0, ViewSize.Y * GiftDistance);

    /// <param name="delay">Milliseconds between two stars, as a number or its text.</param>
    public void ShootStars(int times, JToken? delay, float radiusFactor) =>
        _shootingStarsManager.AimRandom(times, (float?)delay ?? 0, radiusFactor);

    public void fnRosary() => Drop(ItemType.ROSARY);

    public void fnNduja() => Drop(ItemType.NFT);

    public void fnLights() => _stage.DebugSpawnDestructibles(1);

    public void fnPet()
    {
        _gameManager.DoPraise();
        Highlight(PlayerPos);
    }

    public void fnChicken()
    {
        // Steps of a quarter turn give four directions, so the 12 roasts come to three in each.
        for (var i = 0; i < Roasts; i++)
            _gameManager.MakePickup(PlayerPos + RoastDistance * Maths.Bearing(i * MathF.PI / 2), ItemType.ROAST);
        Highlight(PlayerPos);
    }

    public void fnGoldFever()
    {
        _gameManager.TriggerGoldFever(FeverMs);
        // Counting from 1 puts the vacuums at 3, 6 and 9 seconds, the last one second short of the
        // fever's 10.
        for (var i = 1; i <= GoldVacuums; i++) TimerHelper.RegisterMillis(i * GoldVacuumMs, _gameManager.TurnOnVacuumForGold);
        Highlight(PlayerPos);
    }

    public void fnPassive()
    {
        _gameManager.MakeStagePickup(PlayerPos - GiftOffset, ItemType.WEAPON, Rng.Pick(FreePassives));
        Highlight(PlayerPos);
    }

    public void fnClover()
    {
        // The step is 1.2 pi, or 216 degrees, so five clovers land at 0, 216, 72, 288 and 144
        // degrees: evenly spread, though not placed in turn. A pickup that comes back null is
        // passed over.
        for (var i = 0; i < Clovers; i++)
            if (_gameManager.MakePickup(PlayerPos + ViewSize.X / 2 * Maths.Bearing(i * CloverStep), ItemType.CLOVER)
                is { } clover)
                (clover.GoToPlayer, clover.Time) = (true, 1);
        Highlight(PlayerPos);
    }

    public void fnCandybox()
    {
        var box = _gameManager.MakeStagePickup(PlayerPos + GiftOffset, ItemType.WEAPON, WeaponType.CANDYBOX);
        (box as PickupWeapon)?.DespawnOnUnavailable = false;
        Highlight(PlayerPos + GiftOffset);
    }

    void Drop(ItemType item)
    {
        _gameManager.MakePickup(PlayerPos, item);
        Highlight(PlayerPos);
    }

    void Highlight(Vector2 position) => _gameManager.GizmoManager.ShowHighlightAt(position.X, position.Y);
}
