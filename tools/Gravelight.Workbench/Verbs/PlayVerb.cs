/*
 * Turns command-line options into a BotRun, plays it and prints the result as JSON. Build declares
 * most options through two helpers: Valued for a single value with a default, and ListOf for
 * comma-separated enum names. The parsed values fill the BotRun inside Sources.Report, then Run
 * plays it and derives the exit code from two counts in the result.
 */
using System.CommandLine;
using Newtonsoft.Json;

namespace Gravelight.Workbench;

/// <summary>Has the bot play one run as fast as the machine allows.</summary>
sealed class PlayVerb : IVerb
{
    public Command Build()
    {
        var stage = Valued("--stage", StageType.FOREST, "Where to play.");
        var character = Valued("--character", CharacterType.ZIVIRUD, "Whom to play.");
        var minutes = Valued("--minutes", 30f, "Where the run clock stops.");
        var startMinute = Valued("--start-minute", 0, "Where the run clock starts.");
        var seed = Valued("--seed", 1, "The same seed gives the same run.");
        var profile = Valued("--profile", "fresh", "fresh, or full: all unlocked and bought.");
        var invincible = new Option<bool>("--invincible") { Description = "Take no damage." };
        var idle = new Option<bool>("--idle") { Description = "Stand still." };
        var weapons = ListOf<WeaponType>("--weapons", "Weapons and passive items, given at their last level.");
        var arcanas = ListOf<ArcanaType>("--arcanas", "Arcanas active from the start.");
        var modes = ListOf<RunMode>("--modes", "Any of hyper, hurry, inverse, endless, cards, limitbreak.");
        var shots = new Option<string>("--shots") { Description = "A folder for screenshots." };
        var every = Valued("--every", 60f, "Seconds of play between screenshots.");
        // The action compares with "full" alone, so a misspelt word would quietly play as fresh if
        // it were let through.
        profile.AcceptOnlyFromAmong("fresh", "full");

        var command = new Command("play", "Has a bot play a run through real input. The last line is the result, as JSON.")
        {
            stage, character, minutes, startMinute, seed, profile, invincible, idle, weapons, arcanas, modes, shots, every,
        };
        // Progress goes to standard error, which keeps it out of the JSON on standard output. A
        // list that is not given becomes empty rather than null.
        command.SetAction(given => Sources.Report(() => Run(new BotRun
        {
            Stage = given.GetValue(stage),
            Character = given.GetValue(character),
            Minutes = given.GetValue(minutes),
            StartMinute = given.GetValue(startMinute),
            Seed = given.GetValue(seed),
            FullProfile = given.GetValue(profile) == "full",
            Invincible = given.GetValue(invincible),
            Idle = given.GetValue(idle),
            Weapons = given.GetValue(weapons) ?? [],
            Arcanas = given.GetValue(arcanas) ?? [],
            Modes = given.GetValue(modes) ?? [],
            ShotsFolder = given.GetValue(shots),
            SecondsBetweenShots = given.GetValue(every),
            Progress = Console.Error,
        })));
        return command;
    }

    /// <summary>
    /// The exit code is 1 when either count is above zero, however the run itself ended.
    /// </summary>
    static int Run(BotRun run)
    {
        var result = run.Play();
        Console.WriteLine(JsonConvert.SerializeObject(result));
        return result.errors + result.missingAssets > 0 ? 1 : 0;
    }

    /// <summary>
    /// T comes from the default: 30f makes --minutes take fractions, while 0 makes --start-minute
    /// take whole numbers only.
    /// </summary>
    static Option<T> Valued<T>(string name, T byDefault, string description) =>
        new(name) { Description = description, HelpName = name.TrimStart('-'), DefaultValueFactory = _ => byDefault };

    static Option<T[]> ListOf<T>(string name, string description) where T : struct, Enum => new(name)
    {
        Description = description,
        HelpName = "A,B",
        CustomParser = given =>
        {
            var names = given.Tokens.SelectMany(token => token.Value.Split(',')).ToList();
            // Find gives null when every word is known, and only then are they parsed. TryParse
            // also accepts numbers, so IsDefined turns away one that no member has; case does not
            // matter. An empty word, as in A,,B, counts as unknown.
            if (names.Find(word => !Enum.TryParse<T>(word, true, out var value) || !Enum.IsDefined(value)) is not { } unknown)
                return [.. names.Select(word => Enum.Parse<T>(word, true))];
            given.AddError($"{name} does not know '{unknown}'.");
            return [];
        },
    };
}
