/*
 * Hands out, stores, applies and shows golden eggs, with one table, Kinds, setting what each egg
 * is worth and which stat it changes. Adding and removing eggs edits the selected character's
 * entries in the profile, while ApplyBonuses and RemoveBonuses change the session's active
 * character by what those entries are worth at that moment. Neither side updates the other, so
 * bonuses taken off after the record has changed may not equal those put on.
 */
namespace Gravelight.Framework;

/// <summary>Golden eggs: small, permanent bonuses to one stat of one character, kept in the profile.</summary>
public sealed class EggManager
{
    public const string NoAttribute = "undefined";

    const float RiseSeconds = 2, RiseHeight = .2f, TextOffset = .32f;
    const int ResultDepth = 3100;

    static readonly uint[] ResultColours = [0xFFFF00, 0x00FF00, 0x00FFFF];

    /// <summary>
    /// Name is the key under which the profile stores a kind, so a changed name loses touch with
    /// bonuses already saved. Stats that cast to int need Whole, because the cast alone would cut
    /// 2.9999 down to 2. Cooldown is the one kind with a negative increment, which RemoveRandomEgg
    /// has to allow for.
    /// </summary>
    static readonly EggKind[] Kinds =
    [
        new("maxHp", 1, PowerUpType.MAXHEALTH, "HeartBlack.png", (c, v) => c.PlayerStats.MaxHp += v),
        new("armor", .1f, PowerUpType.ARMOR, "ArmorIron.png", (c, v) => c.PlayerStats.Armor += v, Whole: true),
        new("regen", .1f, PowerUpType.REGEN, "HeartRuby.png", (c, v) => c.PlayerStats.Regen += v),
        new("moveSpeed", .01f, PowerUpType.MOVESPEED, "Wing.png", (c, v) => c.PlayerStats.MoveSpeed += v),
        new("power", .01f, PowerUpType.POWER, "Leaf.png", (c, v) => c.PlayerStats.Power += v),
        new("cooldown", -.005f, PowerUpType.COOLDOWN, "Book2.png", (c, v) => c.PlayerStats.Cooldown += v),
        new("area", .01f, PowerUpType.AREA, "Candelabra.png", (c, v) => c.PlayerStats.Area += v),
        new("speed", .01f, PowerUpType.SPEED, "Gauntlet.png", (c, v) => c.PlayerStats.Speed += v),
        new("duration", .01f, PowerUpType.DURATION, "EmblemEye.png", (c, v) => c.PlayerStats.Duration += v),
        new("amount", .1f, PowerUpType.AMOUNT, "Ring.png", (c, v) => c.PlayerStats.Amount += (int)v, Whole: true),
        new("luck", .01f, PowerUpType.LUCK, "Clover.png", (c, v) => c.PlayerStats.Luck += v),
        new("growth", .01f, PowerUpType.GROWTH, "Crown.png", (c, v) => c.PlayerStats.Growth += v),
        new("greed", .01f, PowerUpType.GREED, "Mask.png", (c, v) => c.PlayerStats.Greed += v),
        new("curse", .01f, PowerUpType.CURSE, "Curse.png", (c, v) => c.PlayerStats.Curse += v),
        new("magnet", .3f, PowerUpType.MAGNET, "OrbGlow.png", (c, v) => c.Magnet.Radius += v),
        new("revivals", .1f, PowerUpType.REVIVAL, "Tiramisu.png", (c, v) => c.PlayerStats.Revivals += (int)v, Whole: true),
        new("rerolls", .1f, PowerUpType.REROLL, "Dice.png", (c, v) => c.PlayerStats.ReRolls += (int)v, Whole: true),
        new("skips", .2f, PowerUpType.SKIP, "Skip.png", (c, v) => c.PlayerStats.Skips += (int)v, Whole: true),
        new("banish", .2f, PowerUpType.BANISH, "Banish.png", (c, v) => c.PlayerStats.Banish += (int)v, Whole: true),
    ];

    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly GameSessionData _session = null!;

    PlayerOptionsData Profile => _playerOptions.Config;
    Dictionary<string, float>? SelectedRecord => Profile.CharacterEggInfo.GetValueOrDefault(Profile.SelectedCharacter);
    int SelectedCount => Profile.CharacterEggCount.GetValueOrDefault(Profile.SelectedCharacter);

    public static string GetTypeString(PowerUpType type) => Array.Find(Kinds, kind => kind.PowerUp == type)?.Name ?? "";

    public static string LookUpFrame(string attribute) => Array.Find(Kinds, kind => kind.Name == attribute)?.Frame ?? "";

    /// <summary>Gives the selected character one egg of a random kind.</summary>
    public (string Attribute, float Increment) AddGoldenEgg()
    {
        var kind = Rng.Pick(Kinds);
        _playerOptions.AddGoldenEggToCharacter(Profile.SelectedCharacter, kind.Name, kind.Increment);
        return (kind.Name, kind.Increment);
    }

    /// <summary>What the stat panel shows. Armor is shown with its fraction, though only whole points count in a run.</summary>
    public float GetCharacterEggStat(CharacterType character, PowerUpType type)
    {
        if (Array.Find(Kinds, kind => kind.PowerUp == type) is not { } kind) return 0;
        var gathered = Profile.CharacterEggInfo.GetValueOrDefault(character)?.GetValueOrDefault(kind.Name) ?? 0;
        return type == PowerUpType.ARMOR ? gathered : kind.Worth(gathered);
    }

    /// <summary>
    /// Adds the bonuses afresh on every call, so two calls for one character count them twice.
    /// </summary>
    public void ApplyBonuses() => AddToActiveCharacter(sign: 1);

    /// <summary>Takes the eggs' power off the character for this run, and tells how many eggs that was.</summary>
    public int RemoveBonuses() => AddToActiveCharacter(sign: -1) ? SelectedCount : 0;

    /// <summary>
    /// Empties the saved record and lowers the counts, but leaves the active character's stats
    /// alone. RemoveBonuses reads the record, so it has to run before this if the power is to go as
    /// well.
    /// </summary>
    public void RemoveAllEggs()
    {
        SelectedRecord?.Clear();
        LowerCounts(SelectedCount);
    }

    /// <summary>
    /// Draws one kind. When the character has none of it, nothing is removed and the answer is <see cref="NoAttribute"/>.
    /// </summary>
    public (string Attribute, float Increment) RemoveRandomEgg()
    {
        // The draw covers the whole table, not just the kinds held, so it can come up empty for a
        // character who owns eggs of other kinds.
        var kind = Rng.Pick(Kinds);
        if (SelectedRecord is not { } record || record.GetValueOrDefault(kind.Name) == 0) return (NoAttribute, 0);
        var left = record[kind.Name] - kind.Increment;
        // For a rising stat the floor of 0 absorbs rounding error. Cooldown gathers downwards:
        // from -0.015 one egg less leaves -0.01, which the same floor would turn into 0.
        record[kind.Name] = kind.Increment < 0 ? left : MathF.Max(left, 0);
        LowerCounts(1);
        return (kind.Name, kind.Increment);
    }

    /// <summary>Lets an egg's icon and value float up from near a point.</summary>
    /// <param name="offset">In pixels; up to as much again is added at random.</param>
    public void ShowResultAt(Vector2 position, (string Attribute, float Increment) result, Vector2 offset)
    {
        var frame = LookUpFrame(result.Attribute);
        Log.Info($"Key: {result.Attribute}, Frame Name: {frame}");
        var holder = new GameObject("EggySpritey");
        // Each axis draws its own factor, so an offset of 10 pixels becomes 10 to 20 before
        // UNIT_SCALE turns it into world units.
        holder.Transform.Position = position + offset * GameManager.UNIT_SCALE * new Vector2(1 + Rng.Value, 1 + Rng.Value);

        var icon = holder.Child("Icon").AddSprite(SpriteManager.GetSprite(frame, "items"));
        icon.SortingOrder = ResultDepth;
        var text = holder.Child("GoldenEggText").Add(new WorldText
        {
            Text = result.Increment > 0 ? $"+{result.Increment}" : $"{result.Increment}",
            Alignment = Align.Left,
            Color = Color.FromRgb(Rng.Pick(ResultColours)),
            SortingOrder = ResultDepth + 1,
        });
        icon.Transform.LocalScale = text.Transform.LocalScale = new(2);
        text.Transform.LocalPosition = new(TextOffset, 0);

        // The rise and both fades run side by side. The holder is destroyed when they end, and
        // icon and text go with it as its children.
        Tweener.Sequence()
            .Then(holder.Transform.TweenY(holder.Transform.Position.Y + RiseHeight, RiseSeconds))
            .With(icon.TweenAlpha(0, RiseSeconds))
            .With(text.TweenAlpha(0, RiseSeconds))
            .OnComplete(holder.Destroy)
            .SetGameId();
    }

    /// <summary>
    /// Adds or takes off the worth of the whole record. False means that the selected character has
    /// no record and nothing was touched.
    /// </summary>
    bool AddToActiveCharacter(int sign)
    {
        if (SelectedRecord is not { } record) return false;
        // The sign goes on after Worth has rounded, so removal mirrors addition: 0.7 gathered of a
        // whole kind gives 0 both ways, whereas rounding -0.7 down would take off 1.
        foreach (var kind in Kinds) kind.Add(_session.ActiveCharacter, sign * kind.Worth(record.GetValueOrDefault(kind.Name)));
        _session.ActiveCharacter.Magnet.RefreshSize();
        return true;
    }

    /// <summary>
    /// Lowers the character's count and the profile's total together. Without a count for the
    /// character, neither moves.
    /// </summary>
    void LowerCounts(int eggs)
    {
        if (!Profile.CharacterEggCount.ContainsKey(Profile.SelectedCharacter)) return;
        Profile.CharacterEggCount[Profile.SelectedCharacter] = Math.Max(0, SelectedCount - eggs);
        Profile.TotalEggCount -= eggs;
    }

    /// <param name="Whole">Whether fractions count for nothing until they add up to a point.</param>
    sealed record EggKind(
        string Name, float Increment, PowerUpType PowerUp, string Frame, Action<CharacterController, float> Add,
        bool Whole = false)
    {
        // Thirty eggs of 0.1 add up to a hair under 3.
        public float Worth(float gathered) => Whole ? MathF.Floor(gathered + .001f) : gathered;
    }
}
