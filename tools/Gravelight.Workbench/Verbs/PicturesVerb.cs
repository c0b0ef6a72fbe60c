/*
 * Guards the look of the game's pages by comparing pictures taken now with PNG references under
 * tests/pictures. The action goes one of three ways: CompareWindow for a picture given from
 * outside, Renew to write references, or Compare to check them. Compare and Renew go through Take,
 * which gives a picture even when the page fails, and all three read references through
 * ReadOrNull, which gives null for one that is missing or damaged. Likeness decides what counts as
 * the same. Each way returns 1 if it found a failure and 0 if not, and only Renew changes the
 * references.
 */
using System.CommandLine;
using Gravelight.Baker;

namespace Gravelight.Workbench;

/// <summary>
/// Takes every page's picture at the window's size and compares it with the one kept in the repository. A change that is
/// meant renews them, so that it shows in review as changed pictures.
/// </summary>
sealed class PicturesVerb : IVerb
{
    /// <summary>The size the window opens at, so that a picture of the real window compares with the same references.</summary>
    public const int Width = 1368, Height = 855;

    static string References => Sources.InRepository("tests", "pictures");

    public Command Build()
    {
        var shots = Discovery.All<IPageShots>().SelectMany(table => table.Shots).ToList();
        string[] names = [.. shots.Select(shot => shot.Name)];
        var only = new Argument<string[]>("NAME") { Description = "Only these pages.", Arity = ArgumentArity.ZeroOrMore };
        only.AcceptOnlyFromAmong(names);
        var renew = new Option<bool>("--renew") { Description = "Writes each picture that has changed as its new reference." };
        var picture = new Option<string>("--picture")
        {
            Description = "Compares this picture, of the window, with the reference of the one page named, instead.",
        };
        var regions = new Option<string[]>("--region")
        {
            Description = "With --picture: compares only these parts, each X,Y,W,H, where the page is the same each time.",
            AllowMultipleArgumentsPerToken = true,
        };
        var differences = new Option<string>("--differences")
        {
            Description = "The folder for the pictures of each difference.",
            DefaultValueFactory = _ => Sources.InRepository("artifacts", "pictures", "differences"),
        };
        var command = new Command("pictures", $"Compares every page, at {Width} x {Height}, with its reference in tests/pictures.")
        {
            only, renew, picture, regions, differences,
        };
        command.Validators.Add(given =>
        {
            // The list pattern asks for exactly one NAME; the action relies on that when it takes
            // named[0].
            if (given.GetValue(picture) is not null && (given.GetValue(renew) || given.GetValue(only) is not [_]))
                given.AddError("--picture is compared with one page's reference, and renews nothing.");
        });
        command.SetAction(given =>
        {
            var (named, folder) = (given.GetValue(only) ?? [], given.GetValue(differences)!);
            if (given.GetValue(picture) is { } path)
                return CompareWindow(named[0], path, [.. (given.GetValue(regions) ?? []).Select(Region)], folder);
            // Without names every page is taken, and only then may Renew remove others: in a
            // partial run, the pages not named would look stale.
            var chosen = named.Length == 0 ? shots : [.. shots.Where(shot => named.Contains(shot.Name))];
            return given.GetValue(renew) ? Renew(chosen, removeOthers: named.Length == 0) : Compare(chosen, folder);
        });
        return command;
    }

    /// <summary>
    /// A page counts once in parted, whether its reference is missing or unreadable, its picture
    /// differs or it logged a fault. None of these ends the loop, so one run reports on every page.
    /// </summary>
    static int Compare(List<PageShot> shots, string folder)
    {
        var parted = 0;
        foreach (var shot in shots)
        {
            var (picture, fault) = Take(shot);
            var (reference, written) = (ReferenceOf(shot.Name), Path.Combine(folder, $"{shot.Name}.png"));
            // A difference left from an earlier comparison would tell of a fault that may be mended.
            if (File.Exists(written)) File.Delete(written);
            if (!File.Exists(reference))
            {
                Console.WriteLine($"FAILED: {shot.Name} has no reference, {Shown(reference)}: renew it if the page is new");
                parted++;
                continue;
            }

            // The file was there a moment ago, so null means that it does not decode.
            if (ReadOrNull(reference) is not { } kept)
            {
                Console.WriteLine($"FAILED: the reference of {shot.Name}, {Shown(reference)}, does not read as a PNG picture");
                parted++;
                continue;
            }

            var (likeness, difference) = Likeness.Compare(kept, picture);
            if (fault is not null) Console.WriteLine($"FAILED: {shot.Name} logged a fault on the way: {fault}");
            if (likeness.IsSame && fault is null) continue;
            // A page that looks right but logged a fault still counts here. It has no difference
            // to show, so the next test leaves before a picture is written.
            parted++;
            if (likeness.IsSame) continue;
            difference.SavePng(written);
            Console.WriteLine($"FAILED: the page {shot.Name} is not as its reference: {likeness}; "
                + $"the difference is in {Shown(written)}");
        }

        Console.WriteLine($"{shots.Count} pages, {shots.Count - parted} as their references, {parted} not");
        return parted == 0 ? 0 : 1;
    }

    /// <summary>
    /// Takes each page afresh and writes its reference if none reads or if the picture differs
    /// beyond the tolerance. A page that logs a fault keeps its old reference and makes the exit
    /// code 1.
    /// </summary>
    static int Renew(List<PageShot> shots, bool removeOthers)
    {
        var (added, renewed, faults) = (0, 0, 0);
        foreach (var shot in shots)
        {
            var (picture, fault) = Take(shot);
            if (fault is not null)
            {
                Console.WriteLine($"FAILED: {shot.Name} logged a fault on the way, so its reference stays as it was: {fault}");
                faults++;
                continue;
            }

            var reference = ReferenceOf(shot.Name);
            var kept = ReadOrNull(reference);
            // Null stands for no reference to compare with, missing or unreadable alike; both are
            // written and counted as added.
            var likeness = kept is null ? null : Likeness.Compare(kept, picture).Likeness;
            // A picture within the tolerance is left as it is, so that review shows only the pages that changed.
            if (likeness is { IsSame: true }) continue;
            // Through a file beside it, so that a renewal stopped half way leaves no torn reference.
            picture.SavePng($"{reference}.new", smallest: true);
            File.Move($"{reference}.new", reference, overwrite: true);
            // The null arm comes first because the last one reads members of likeness. A change of
            // size is told by itself, without a percentage.
            Console.WriteLine(likeness switch
            {
                null => $"added {shot.Name}",
                { SameSize: false } => $"renewed {shot.Name}: its size changed",
                _ => $"renewed {shot.Name}: {likeness.PartingPercent:0.00}% of its pixels changed, by up to {likeness.Largest} of 255",
            });
            if (likeness is null) added++;
            else renewed++;
        }

        // Holds the failed pages too, so that their references are not taken for stale ones.
        var named = shots.Select(shot => shot.Name).ToHashSet();
        // Listed in full before the loop below deletes from the same folder.
        var stale = removeOthers
            ? Directory.EnumerateFiles(References, "*.png").Where(file => !named.Contains(Path.GetFileNameWithoutExtension(file)))
                .Order().ToList()
            : [];
        foreach (var file in stale)
        {
            File.Delete(file);
            Console.WriteLine($"removed {Path.GetFileNameWithoutExtension(file)}: no page has that name now");
        }

        // With 40 pages, 2 added, 3 renewed and 1 failed, 34 are unchanged. Removed files belong
        // to no page here and are counted apart.
        Console.WriteLine($"{shots.Count} pages: {added} added, {renewed} renewed, {shots.Count - added - renewed - faults} unchanged, "
            + $"{faults} failed; {stale.Count} removed, in {Shown(References)}");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// A wrong number of parts and a part that is no whole number both end in a FormatException.
    /// "10,20,300,40" is a region 300 wide and 40 high at X 10, Y 20.
    /// </summary>
    static (int X, int Y, int Width, int Height) Region(string given) =>
        given.Split(',') is [var x, var y, var w, var h] ? (int.Parse(x), int.Parse(y), int.Parse(w), int.Parse(h))
        : throw new FormatException($"A region is written X,Y,W,H, not {given}.");

    /// <summary>Compares a picture of the real window, whole or the parts given, with a page's reference.</summary>
    static int CompareWindow(string name, string path, (int X, int Y, int Width, int Height)[] regions, string folder)
    {
        if (ReadOrNull(ReferenceOf(name)) is not { } reference)
        {
            Console.WriteLine($"FAILED: {name} has no reference that reads, {Shown(ReferenceOf(name))}");
            return 1;
        }

        var window = Likeness.Read(path);
        // Both pictures are cut to the same regions, so what lies outside them cannot count as a
        // difference.
        if (regions.Length > 0)
            (reference, window) = (Likeness.Strip(reference, regions), Likeness.Strip(window, regions));
        var (likeness, difference) = Likeness.Compare(reference, window);
        if (likeness.IsSame)
        {
            Console.WriteLine($"The window shows {name} as its reference does: {likeness}.");
            return 0;
        }

        var written = Path.Combine(folder, $"{name}.png");
        difference.SavePng(written);
        Console.WriteLine($"FAILED: the window's {name} is not as its reference: {likeness}; the difference is in {Shown(written)}");
        return 1;
    }

    /// <summary>
    /// The picture is set inside the callback, so a fault raised after it still leaves the real
    /// picture, and one raised before it leaves an empty one of the size asked for. The caller has
    /// a picture in either case, and only a non-null Fault tells that the page failed.
    /// </summary>
    static (Bitmap Picture, string? Fault) Take(PageShot shot)
    {
        Bitmap? picture = null;
        try
        {
            shot.Take(Width, Height, texture => picture = Likeness.Of(texture));
            return (picture!, null);
        }
        catch (Exception fault)
        {
            return (picture ?? new Bitmap(Width, Height), fault.Message);
        }
    }

    /// <summary>
    /// Only InvalidDataException becomes null. Other errors, such as a file that may not be opened,
    /// go on to the caller and are not mistaken for a damaged picture.
    /// </summary>
    static Bitmap? ReadOrNull(string path)
    {
        try
        {
            return File.Exists(path) ? Likeness.Read(path) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    static string ReferenceOf(string name) => Path.Combine(References, $"{name}.png");

    static string Shown(string path) => Path.GetRelativePath(Environment.CurrentDirectory, path);
}
