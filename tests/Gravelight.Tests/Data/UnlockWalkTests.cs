/*
 * Proves that a new profile can open the game's content by play alone, using the real data
 * documents. The test plays every unlocked stage with every unlocked character, round after round,
 * until a round no longer raises Progress. Play sets generous counters, lets Equip, Explore and
 * FollowScript work out what the run holds and finds, and then hands a summary to the achievement
 * check, which can open more. The rig's profile carries everything from one run to the next.
 */
using Newtonsoft.Json.Linq;
using static Gravelight.Data.ItemType;

namespace Gravelight.Tests;

/// <summary>Plays every open stage and character on paper, under the real rules, until nothing new opens.</summary>
public sealed class UnlockWalkTests : IDisposable
{
    /// <summary>
    /// Counters are set to this, not raised by it, so a goal above 10,000 counts as out of reach,
    /// apart from RunEnemies, which gets ten times as much once the trumpet is owned.
    /// </summary>
    const int Plenty = 10_000;

    static readonly string[] Documents =
        ["weapons", "characters", "items", "stages", "powerUps", "achievements", "arcanas", "secrets"];

    readonly ProfileRig _rig = new([.. Documents.Select(name => (name, ReadWhole(name)))]);
    /// <summary>
    /// Keeps the objects of each map after the first read, since Placed is asked for the same stage
    /// many times.
    /// </summary>
    readonly Dictionary<StageType, List<TileMapData.ObjectData>> _mapObjects = [];

    PlayerOptionsData Profile => _rig.Profile;
    Dictionary<WeaponType, List<WeaponData>> Weapons => _rig.Data.GetConvertedWeapons();

    /// <summary>
    /// The walk only adds to these collections, so an unchanged sum means that a whole round found
    /// nothing new. An unlock of a kind not counted here does not by itself cause another round.
    /// </summary>
    int Progress => Profile.Achievements.Count + Profile.CollectedItems.Count + Profile.CollectedWeapons.Count
        + Profile.UnlockedCharacters.Count + Profile.UnlockedStages.Count;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_new_profile_can_earn_everything_without_a_spell()
    {
        // Starting from -1 makes the first round run even when the sum is 0.
        for (var before = -1; before < Progress;)
        {
            before = Progress;
            // Play adds to the lists being walked, so both loops need copies. A new character gets
            // its turn with the next stage, a new stage in the next round.
            foreach (var stage in Profile.UnlockedStages.ToList())
            {
                foreach (var character in Profile.UnlockedCharacters.ToList()) Play(stage, character);
            }
        }

        var data = _rig.Data;
        // Except leaves what was never reached, so a failing assertion names the missing entries.
        Assert.Empty(Enum.GetValues<AchievementType>().Except(Profile.Achievements));
        Assert.Empty(data.AllStages.Keys.Except(Profile.UnlockedStages));
        Assert.Empty(data.AllArcanas.Keys.Except(Profile.UnlockedArcanas));
        Assert.Empty(data.GetConvertedPowerUpData().Where(pair => pair.Value[0].hidden).Select(pair => pair.Key)
            .Except(Profile.UnlockedPowerUpRanks));
        Assert.Contains(WeaponType.JUBILEE, Profile.UnlockedWeapons);
        Assert.Contains(StageType.GREENACRES, Profile.UnlockedHypers);

        // Characters tied to a secret that is no spell may stay locked. One that only a spell
        // could open is not excused and fails the test.
        var hinted = data.AllSecrets.Values.Where(secret => !secret.isSpell).Select(secret => secret.characterToUnlock!.Value);
        Assert.Empty(data.AllCharacters.Keys.Except(Profile.UnlockedCharacters).Except(hinted));
    }

    void Play(StageType stage, CharacterType character)
    {
        // The stage has one entry a minute, and the first also carries its settings. Thirty
        // entries would give a run of 1800 seconds.
        var minutes = _rig.Data.GetConvertedStages()[stage];
        (Profile.SelectedStage, Profile.SelectedCharacter, Profile.SelectedInverse) = (stage, character, Owns(RELIC_MIRROR));
        Profile.RunSurvived = minutes.Count * 60;
        Profile.LifetimeHeal = Profile.RunCoins = Plenty;
        Profile.RunEnemies = Owns(RELIC_TRUMPET) ? 10 * Plenty : Plenty;
        Profile.DestroyedCount[PropType.BRAZIER] = Plenty;
        foreach (var enemy in minutes.SelectMany(minute => minute.enemies.Concat(minute.bosses)))
            Profile.KillCount[enemy!.Value] = Plenty;
        foreach (var item in minutes[0].LootTable!.Concat([TREASURE, COINBAG2, ALWAYS_COINBAG2])) Find(item);

        var held = Equip(stage, character);
        if (held.Contains(WeaponType.VORTEX)) Find(LITTLEHEART);
        Explore(stage, minutes[0]);
        FollowScript(stage);

        // Counts the banishes as if each rank now open had been bought.
        var banishRanks = _rig.Data.AllPowerUps[PowerUpType.BANISH].Take(_rig.Options.GetPowerUpMaxRank(PowerUpType.BANISH));
        // The number of level entries serves as the level, so each item counts as fully levelled.
        var equipment = held.Select(type => new HeldEquipment(type, Weapons[type].Count, Weapons[type][0].isPowerUp)).ToList();
        // Runs last, because the check judges the counters, finds and equipment gathered above.
        _rig.Achievements.RunCheck(new RunSummary
        {
            Level = 100,
            Curse = held.Contains(WeaponType.CURSE) ? 1.4f : 1,
            BanishedCount = banishRanks.Sum(rank => (int)rank["banish"]!),
            Weapons = equipment.FindAll(item => !item.IsPowerUp),
            Passives = equipment.FindAll(item => item.IsPowerUp),
        });
    }

    /// <summary>All that can be brought to its last level in this run, slots aside.</summary>
    HashSet<WeaponType> Equip(StageType stage, CharacterType character)
    {
        var hero = _rig.Data.GetConvertedCharacterData()[character][0];
        // Weapons the run itself offers: the character's own, those lying on the map and, once
        // RELIC_YELLOW is owned, the yellow ones.
        var found = hero.exWeapons.Append($"{hero.startingWeapon}").Concat(Placed(stage, "Weapon"))
            .Concat(Owns(RELIC_YELLOW) ? Placed(stage, "Yellow") : []).Select(EnumNames.Parse<WeaponType>);
        // Unlocked weapons need a rarity above 0 and must not be special only; those found need
        // unexcludeSelf.
        var held = Profile.UnlockedWeapons.Where(type => Weapons[type][0] is { rarity: > 0, isSpecialOnly: false })
            .Concat(found.Where(type => Weapons[type][0].unexcludeSelf)).ToHashSet();

        // Adds one evolution at a time, because a new one can be an ingredient of the next or lead
        // to it. If A evolves into B and B into C, the first pass adds B and the second C. Types
        // already held are turned down, so the loop ends.
        while (held.Select(type => Weapons[type][^1].addEvolvedWeapon).FirstOrDefault(CanEvolveInto) is { } evolution)
            held.Add(evolution);
        foreach (var type in held) Profile.CollectedWeapons.AddIfAbsent(type);
        return held;

        // Both lists of requirements are treated alike, since whatever is held counts as being at
        // its last level.
        bool CanEvolveInto(WeaponType? type) =>
            type is { } next && !held.Contains(next) && Weapons[next][0] is { isEvolution: true, rarity: > 0 } recipe
            && held.IsSupersetOf([.. recipe.requires ?? [], .. recipe.requiresMax ?? []]);
    }

    void Explore(StageType stage, StageData setting)
    {
        // Relics come first, so a RELIC_MAP found in this very run already opens the coffin below.
        foreach (var relic in Placed(stage, "RELIC")) Find(EnumNames.Parse<ItemType>(relic));
        if (!Owns(RELIC_MAP) || !Placed(stage, "CFF").Any() || setting.cff is not { } sleeper) return;
        Find(COFFIN);
        _rig.Options.UnlockCharacter(sleeper);
    }

    /// <summary>The links that stage scripts and pages make in code.</summary>
    void FollowScript(StageType stage)
    {
        switch (stage)
        {
            case StageType.GREENACRES:
                Find(RELIC_BANGER);
                break;
            case StageType.BONEZONE:
                Find(RELIC_SECRETS);
                break;
            case StageType.SINKING when Placed(stage, "MRC").Any():
                Find(RELIC_GLASSMASK);
                Profile.UnlockedStages.AddIfAbsent(StageType.STAGEX);
                break;
            // RELIC_YELLOW may have been picked up by Explore just before, in the same run.
            case StageType.CHAPEL when Owns(RELIC_YELLOW):
                Profile.KillCount[EnemyType.BOSS_ENDER] = 1;
                Find(RELIC_GGOSPEL);
                break;
            case StageType.MACHINE:
                // Grants one achievement a visit: the mirror's until that relic is owned, then the
                // trumpet's, then the jubilee. Later rounds of the walk bring the next step.
                _rig.Achievements.UnlockAchievement(!Owns(RELIC_MIRROR) ? AchievementType.ObtainGraciasMirror
                    : !Owns(RELIC_TRUMPET) ? AchievementType.ObtainSeventhTrumpet : AchievementType.GreatestJubilee);
                break;
        }
    }

    IEnumerable<string> Placed(StageType stage, string name)
    {
        // A stage without a map simply has nothing placed on it.
        if (!Assets.HasMap($"{stage}")) return [];
        if (!_mapObjects.TryGetValue(stage, out var objects))
            objects = _mapObjects[stage] =
                [.. Assets.Map($"{stage}").Layers.OfType<TileMapData.ObjectLayerData>().SelectMany(layer => layer.Objects)];
        return objects.Where(placed => placed.Name == name).Select(placed => placed.Type);
    }

    bool Owns(ItemType item) => Profile.CollectedItems.Contains(item);

    /// <summary>
    /// One find counts as 10,000 pickups, so goals for repeated pickups are met at once.
    /// </summary>
    void Find(ItemType item)
    {
        Profile.PickupCount[item] = Plenty;
        Profile.CollectedItems.AddIfAbsent(item);
    }

    /// <summary>
    /// Joins the pieces of a document into one object. A top-level key that occurs in two pieces
    /// makes JObject throw, so a duplicate stops the tests instead of being overwritten.
    /// </summary>
    static string ReadWhole(string document) =>
        new JObject(new DataManagerSettings().Read(document).SelectMany(piece => piece.Properties())).ToString();
}
