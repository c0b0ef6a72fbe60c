/*
 * Checks the balance of the weapons by measuring damage and comparing ratios. Run reads the weapon
 * table from a booted game, measures each weapon on a proving ground of its own, and then judges.
 * A base weapon is held against the median of the base weapons, an evolution against the summed
 * damage of the weapons it comes from. The exit code is 1 if any weapon is out of line.
 */
using System.CommandLine;

namespace Gravelight.Workbench;

/// <summary>Measures every weapon at its last level against the standard crowd, and names those that are out of line.</summary>
sealed class ArmsVerb : IVerb
{
    const float Seconds = 60, WidestSpread = 3, LeastEvolutionGain = 1.3f;

    /// <summary>Shields, freezers and those that clear the view are not there for their damage.</summary>
    static readonly WeaponType[] Unmeasured =
    [
        WeaponType.LAUREL, WeaponType.SHROUD, WeaponType.LANCET, WeaponType.CORRIDOR, WeaponType.PENTAGRAM, WeaponType.SIRE,
        WeaponType.SOLES, WeaponType.CANDYBOX, WeaponType.CANDYBOX2,
    ];

    public Command Build()
    {
        var command = new Command("arms", "Measures each weapon's damage to a standard crowd. Fails if one is out of line.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var weapons = ReadWeapons();
        // Everything is measured before anything is judged, since the median and the sums need the
        // other weapons' figures.
        var damage = weapons.Keys.ToDictionary(type => type, Measure);
        // Evolutions are left out so that they do not raise the median. With an even count the
        // upper of the two middle values is taken: of 6, the fourth.
        var bases = weapons.Where(weapon => !weapon.Value.isEvolution).Select(weapon => damage[weapon.Key]).Order().ToList();
        var (median, faults) = (bases[bases.Count / 2], 0);
        foreach (var (type, data) in weapons)
        {
            // The sources are looked up among the measured weapons, so an evolution's sources must
            // pass the filter in ReadWeapons too.
            var ratio = damage[type] / (data.isEvolution ? data.evolvesFrom!.Sum(source => damage[source]) : median);
            // With a median of 90, a base weapon passes from 30 to 270. An evolution of weapons
            // doing 40 and 60 needs at least 130, and has no upper limit.
            var isInLine = data.isEvolution ? ratio >= LeastEvolutionGain : ratio is >= 1 / WidestSpread and <= WidestSpread;
            if (!isInLine) faults++;
            Console.WriteLine($"{type,-14} {damage[type],5:0} a second {ratio,5:0.00} x "
                + $"{(data.isEvolution ? string.Join('+', data.evolvesFrom!) : "median")}{(isInLine ? "" : "  OUT OF LINE")}");
        }

        // Turns the count of faults into an exit code of 0 or 1.
        return Math.Min(faults, 1);
    }

    static Dictionary<WeaponType, WeaponData> ReadWeapons()
    {
        using var game = new DrivenGame();
        game.Boot();
        // Takes the first entry of each weapon's data as its description, leaving out power-ups,
        // weapons without a positive rarity and those listed as unmeasured.
        return game.Data.GetConvertedWeapons()
            .Where(weapon => weapon.Value[0] is { isPowerUp: false, rarity: > 0 } && !Unmeasured.Contains(weapon.Key))
            .ToDictionary(weapon => weapon.Key, weapon => weapon.Value[0]);
    }

    static float Measure(WeaponType type)
    {
        using var ground = new ProvingGround(type);
        return ground.Measure(Seconds);
    }
}
