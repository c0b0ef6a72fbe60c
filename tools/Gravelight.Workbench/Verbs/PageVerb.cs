/*
 * Saves screenshots of scenes listed in tables that Discovery finds. The two sealed verbs differ
 * only in their name, description and table; ShotVerb builds the command, checks that either a
 * NAME or --all was given, and passes each chosen shot to Take. Take turns an exception into a
 * printed line and false, and the action counts those for the exit code.
 */
using System.CommandLine;

namespace Gravelight.Workbench;

/// <summary>Takes screenshots of the game's pages, each reached through its real events.</summary>
sealed class PageVerb()
    : ShotVerb("page", "Takes a screenshot of a page.", Discovery.All<IPageShots>().SelectMany(table => table.Shots));

/// <summary>Runs the developer scenes that no scene of the game holds.</summary>
sealed class BedVerb()
    : ShotVerb("bed", "Runs a developer scene and takes a screenshot.", Discovery.All<IBeds>().SelectMany(table => table.Beds));

/// <summary>A verb that takes one, or all, of a table of screenshots.</summary>
abstract class ShotVerb(string verb, string description, IEnumerable<PageShot> table) : IVerb
{
    public Command Build()
    {
        var shots = table.ToList();
        string[] names = [.. shots.Select(shot => shot.Name)];
        var name = new Argument<string>("NAME")
        {
            Arity = ArgumentArity.ZeroOrOne,
            HelpName = "NAME",
            Description = $"One of {string.Join(", ", names)}.",
        };
        name.AcceptOnlyFromAmong(names);
        var all = new Option<bool>("--all") { Description = "Every one; --out is then a folder." };
        var output = new Option<string>("--out") { Description = "The PNG to write. By default NAME.png, here." };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "Of the window; a tall one gives portrait.",
            HelpName = "WxH",
            DefaultValueFactory = _ => (1280, 800),
            CustomParser = given =>
            {
                // The separator is a small x and both sides must be above zero: 1280x800 passes,
                // while 1280X800, 1280x0 and 1280x800x2 get the error.
                if (given.Tokens[0].Value.Split('x') is [var w, var h]
                    && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0)
                    return (width, height);
                given.AddError("--size is written like 1280x800.");
                return default;
            },
        };
        var command = new Command(verb, description) { name, all, output, size };
        command.Validators.Add(given =>
        {
            // The pattern binds tighter than ==, so this compares two booleans: --all given, and a
            // NAME given. They are equal when both or neither is there, and either case is an
            // error.
            if (given.GetValue(all) == given.GetResult(name) is { Tokens.Count: > 0 })
                given.AddError("Give either a NAME or --all.");
        });
        command.SetAction(given =>
        {
            var (path, window) = (given.GetValue(output), given.GetValue(size));
            // Count calls Take on each shot as it counts, so a failed shot does not stop those
            // after it.
            var failures = given.GetValue(all)
                ? shots.Count(shot => !Take(shot, Path.Combine(path ?? ".", $"{shot.Name}.png"), window))
                : shots.Where(shot => shot.Name == given.GetValue(name))
                    .Count(shot => !Take(shot, path ?? $"{shot.Name}.png", window));
            return failures > 0 ? 1 : 0;
        });
        return command;
    }

    /// <summary>
    /// The path goes to standard output only once the picture is saved, and faults go to standard
    /// error, so the output lists just the pictures written.
    /// </summary>
    static bool Take(PageShot shot, string path, (int Width, int Height) window)
    {
        try
        {
            shot.Save(path, window.Width, window.Height);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{shot.Name}: {fault.Message}");
            return false;
        }
    }
}
