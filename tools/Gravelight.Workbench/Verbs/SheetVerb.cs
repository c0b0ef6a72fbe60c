/*
 * Loads the art folder through ArtLibrary, draws the blocks that the names pick, and saves them as
 * one labelled sheet. Matches decides whether a name picks a drawing. When nothing is picked, a
 * ContentException is raised inside Sources.Report and no picture is written.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Gravelight.Baker;

namespace Gravelight.Workbench;

/// <summary>Draws a contact sheet straight from the art files, so that an edit can be seen without a build.</summary>
sealed class SheetVerb : IVerb
{
    public Command Build()
    {
        var names = new Argument<string[]>("NAME") { Description = "Sheets, art files or drawings; * is a wildcard." };
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var scale = new Option<int>("--scale") { Description = "Screen pixels to an art pixel.", DefaultValueFactory = _ => 4 };
        var frames = new Option<int>("--frames") { Description = "Frames of each drawing.", DefaultValueFactory = _ => 12 };
        var command = new Command("sheet", "Draws a labelled contact sheet.") { names, output, scale, frames };
        command.SetAction(result => Sources.Report(() =>
        {
            var wanted = result.GetValue(names) ?? [];
            // Null stands for no filter, so without a NAME Matches is not asked.
            var sprites = ArtLibrary.Load(Sources.Folder("art"))
                .DrawAll(wanted.Length == 0 ? null : drawing => wanted.Any(name => Matches(drawing, name)));
            if (sprites.Count == 0) throw new ContentException($"No sheet, file or drawing matches {string.Join(", ", wanted)}.");
            ContactSheet.Draw(sprites, result.GetValue(scale), result.GetValue(frames)).SavePng(result.GetValue(output)!);
        }));
        return command;
    }

    /// <summary>
    /// A name picks a drawing by its sheet, its own name or its file, and must match it whole: gob
    /// does not pick goblin, but gob* does. Only the last part of a path counts, so a file may be
    /// given with its folder.
    /// </summary>
    static bool Matches(ArtBlock drawing, string wanted) => drawing.Header.Keyword != "part"
        && new[] { drawing.Sheet, drawing.Name, Path.GetFileName(drawing.Header.File) }
            .Any(name => FileSystemName.MatchesSimpleExpression(Path.GetFileName(wanted), name));
}
