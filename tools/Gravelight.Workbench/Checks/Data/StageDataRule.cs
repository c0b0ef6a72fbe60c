/*
 * Checks each stage by its settings, its modifiers, its minutes one by one, and its last minute.
 * The converted minutes run parallel to the raw JSON entries, which are consulted for whether a
 * key is written at all. Two sets are shared by the methods: the bestiary, filled before the walk
 * and read for each minute, and the events in use, filled during the walk and read after it.
 */
using Newtonsoft.Json.Linq;
using static Gravelight.Data.StageType;

namespace Gravelight.Workbench;

/// <summary>Every stage has ground, waves up to its time limit and an end, and its events and chests can be played.</summary>
sealed class StageDataRule : DataRule
{
    const int ChestSlots = 5, ChestLevels = 3;

    /// <summary>Their scripts end the run.</summary>
    static readonly StageType[] Untimed = [STAGEX, MACHINE];

    /// <summary>
    /// Naming one of these in a stage is a fault, and they are exempt from the check that each
    /// event is used somewhere.
    /// </summary>
    static readonly StageEventType[] IdleEvents =
    [
        StageEventType.CURSE_BOOST, StageEventType.TWINS_PILES, StageEventType.GRAVITY_JUGGLE, StageEventType.CRAB_FEST,
        StageEventType.WALL_BREAKER,
    ];

    readonly HashSet<StageEventType> _usedEvents = [];
    readonly HashSet<EnemyType> _bestiary = [];

    protected override void Examine()
    {
        DemandRecords(Stages, Enum.GetValues<StageType>().Except([ENTRANCE, CASTLE, MACHINE2, TEST, TESTONE]));
        // An enemy counts as covered if it has an entry itself or is a variant of one that has.
        _bestiary.UnionWith(Enemies.Where(pair => pair.Value[0].bInclude)
            .SelectMany(pair => pair.Value[0].bVariants.Append(pair.Key)));
        foreach (var (type, minutes) in Each(Stages))
        {
            ExamineSetting(type, minutes[0]);
            ExamineModifiers(minutes[0]);
            for (var i = 0; i < minutes.Count; i++) ExamineMinute(i, minutes[i], (JObject)Data.AllStages[type][i]);
            if (!Untimed.Contains(type)) ExamineEnd(minutes);
        }
        foreach (var (_, minutes) in Each(Stages, STAGEX))
        {
            Demand(minutes[0] is { BGM: BgmType.NONE, hidden: true }, "starts hidden, and its script brings the music");
            // A missing LootTable gives null, which is not false, so the table has to be written
            // out.
            Demand(minutes[0].LootTable?.Contains(ItemType.ROSARY) == false, "must not drop the bell that lies on its map");
        }
        // Has to follow the walk over all stages, as ExamineEvent fills the set there. There is no
        // Each over a document here, so At sets the place.
        foreach (var type in Enum.GetValues<StageEventType>().Except(IdleEvents))
        {
            At(type);
            Demand(_usedEvents.Contains(type), "no stage uses it");
        }
    }

    void ExamineSetting(StageType type, StageData stage)
    {
        Demand(stage.background is not null, "needs a background record, or its script never runs");
        // Both sides are true or false together when the stage has neither or both, so this
        // demands exactly one of the two.
        Demand(stage.tileset is null != (stage.BGTextureName == ""), "needs either a tileset or a BGTextureName");
        Demand(stage is { destructibleFreq: > 0, maxDestructibles: > 0 }, "needs destructibleFreq and maxDestructibles");
        Demand(EnumNames.TryParse(stage.spawnType, out SpawnType _), $"'{stage.spawnType}' is no SpawnType");
        DemandNamed(Data.AllProps, stage.destructibleType);
        DemandNamed(Characters, $"{stage.cff}");
        DemandRecords(Data.AllItems, [.. stage.LootTable ?? [], .. stage.relics, .. stage.yellowRelics]);
        foreach (var trap in stage.pizzaEvents)
        {
            Demand(trap.delay == 0, "a delayed trap shows no warning");
            ExamineEvent(trap);
        }
        // The rest concerns the map, which a stage with a BGTextureName does without.
        if (stage.tileset is null) return;

        // A size that is left out counts as 2048, and the map has to match it to the pixel.
        var size = new Vector2(stage.tileset.SizeX ?? 2048, stage.tileset.SizeY ?? 2048);
        Demand(Assets.HasMap($"{type}") && Assets.Map($"{type}").PixelSize == size, "needs a map of its tileset's size");
    }

    void ExamineModifiers(StageData stage)
    {
        // The pattern also fails on null, so mods itself is required, as hyper is below. The limit
        // is in seconds, at least one full minute.
        Demand(stage.mods is { TimeLimit: >= 60, ClockSpeed: > 0 }, "mods needs TimeLimit and ClockSpeed");
        Demand(stage.hyper is { BGM_rate: > 0, BGM_new_rate: > 0 } && stage.hyper.ClockSpeed == stage.mods?.ClockSpeed,
            "hyper needs music rates, and the ClockSpeed of mods");

        // The earliest Start of all the sets holds, and 0 turns the growth off.
        var growths = new[] { stage.mods, stage.hyper, stage.inverse }.Select(set => set?.TimeMods).OfType<TimeMods>().ToList();
        // No growth in any set is fine. If hyper or inverse has it, mods must have it too, and
        // each Start that is given must be above 0.
        Demand(growths.Count == 0 || (stage.mods?.TimeMods is not null && growths.All(growth => growth.Start > 0)),
            "TimeMods needs a Start above 0, in mods too");
    }

    void ExamineMinute(int index, StageData minute, JObject entry)
    {
        // Minutes are found by their position in the list, so the written number has to agree with
        // it, from 0 upwards.
        Demand(minute.minute == index, $"minute {minute.minute} stands at position {index}");

        // Another stage may borrow this minute without the ones before it.
        Demand(minute.frequency > 0 && entry.ContainsKey("enemies") && entry.ContainsKey("minimum"),
            $"minute {index} must name enemies, minimum and frequency");
        Demand(minute.treasure is null || minute.bosses.Count > 0, $"minute {index} has a treasure and nobody to carry it");
        foreach (var chest in new[] { minute.treasure, minute.arcanaTreasure }.OfType<Treasure>())
        {
            // Prize types that are null do not count as slots.
            Demand(chest.chances.Count == ChestLevels && chest.prizeTypes.Count(prize => prize is not null) == ChestSlots,
                $"minute {index}: a chest needs {ChestLevels} chances and {ChestSlots} prize types");
        }
        // The holder may be null, and OfType drops it before the lookup.
        foreach (var enemy in minute.enemies.Concat(minute.bosses).Append(minute.arcanaHolder).OfType<EnemyType>())
            Demand(_bestiary.Contains(enemy), $"{enemy} is in no entry of the bestiary");
        minute.events.ForEach(ExamineEvent);
    }

    void ExamineEvent(Event stageEvent)
    {
        var isKnown = EnumNames.TryParse(stageEvent.eventType, out StageEventType type);
        Demand(isKnown && !IdleEvents.Contains(type), $"the event '{stageEvent.eventType}' does nothing");
        // Without a known type there is nothing to note as used, and no telling what moreY should
        // hold.
        if (!isKnown) return;

        _usedEvents.Add(type);
        // The same field has two meanings: an enemy's name, which may be missing, or for
        // SHOOTING_STAR a number, which may not.
        if (type != StageEventType.SHOOTING_STAR) DemandNamed(Enemies, $"{stageEvent.moreY}");
        else Demand(stageEvent.moreY?.Type is JTokenType.Integer or JTokenType.Float, "SHOOTING_STAR needs a number in moreY");
    }

    void ExamineEnd(List<StageData> minutes)
    {
        // Whole minutes by integer division: a limit of 1800 seconds gives position 30, the 31st
        // entry. A list that is too short gives null, which fails the pattern below.
        var last = minutes.ElementAtOrDefault((int)(minutes[0].mods?.TimeLimit ?? 0) / 60);
        Demand(last is { bosses.Count: > 0 } && last.events.Exists(end => end.eventType == nameof(StageEventType.CYCLE_COMPLETE)),
            "the minute of its time limit needs CYCLE_COMPLETE and a boss");
    }
}
