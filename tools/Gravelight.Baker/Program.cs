/*
 * Bakes the atlas or the maps from a content folder, returning 2 for wrong arguments, 1 for faults
 * in the content and 0 for success.
 */
using Gravelight.Baker;

if (args is not [("atlas" or "maps") and var kind, var contentDir, var outDir])
{
    Console.Error.WriteLine("Usage: Gravelight.Baker atlas|maps CONTENT_DIR OUT_DIR");
    return 2;
}

try
{
    if (kind == "atlas") AtlasBaker.Bake(ArtLibrary.Load(Path.Combine(contentDir, "art")).DrawAll(), outDir);
    else MapBaker.Bake(contentDir, outDir);
    return 0;
}
catch (ContentException faults)
{
    Console.Error.WriteLine(faults.Message);
    return 1;
}
