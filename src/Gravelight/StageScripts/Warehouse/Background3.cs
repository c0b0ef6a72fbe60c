/*
 * Sets a trap for a player who owns RELIC_YELLOW and has yet to unlock GRAZIELLA. Create lays the
 * bait, taking it calls a ring of seven werewolves, and each defeat adds to a count that grants
 * the character at seven.
 */
namespace Gravelight.Objects;

/// <summary>The mill's secret: a piece of cheese that is bait for a ring of werewolves.</summary>
public sealed class Background3 : BaseBackground
{
    const int BossesToDefeat = 7;

    /// <summary>A seventh of a turn, in radians.</summary>
    const float Spacing = 0.8975979f;
    static readonly Vector2 CheesePlace = new(-5.12f, -35.52f);

    int _bossesDefeated;

    public override void Create()
    {
        base.Create();
        if (Profile.UnlockedCharacters.Contains(CharacterType.GRAZIELLA)) return;
        if (!Owns(ItemType.RELIC_YELLOW)) return;
        if (_gameManager.MakePickup(CheesePlace, ItemType.ROAST) is not { } cheese) return;
        cheese.SetFrame("cheese");
        cheese.PickupCallback = OnPickupCallback;
    }

    void OnPickupCallback(Pickup cheese)
    {
        // Cleared first, so this pickup cannot call a second ring.
        cheese.PickupCallback = null;
        SpawnWerewolves(cheese.Transform.Position);
    }

    void SpawnWerewolves(Vector2 centre)
    {
        for (var i = 0; i < BossesToDefeat; i++)
        {
            // The half step sets the first at about -26 degrees and the next at -77. Multiplying
            // by the view's half sizes turns the circle into an ellipse that touches the view's
            // edges.
            var place = centre + _camBounds.Extents * Maths.Direction(-(i + .5f) * Spacing);
            if (_stage.SpawnEnemy<EnemyOnDefeat>(EnemyType.BOSS_WEREWOLF2, place) is { } werewolf)
                (werewolf.OnDefeat, werewolf.IsTeleportOnCull) = (OnDefeated, true);
        }
    }

    void OnDefeated()
    {
        // Equality, not "at least", so the grant happens once.
        if (++_bossesDefeated == BossesToDefeat) _playerOptions.GrantCharacter(CharacterType.GRAZIELLA);
    }
}
