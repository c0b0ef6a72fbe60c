using Gravelight.Baker;

if (args is not [var contentDir, var outDir])
{
    Console.Error.WriteLine("Usage: Gravelight.Baker CONTENT_DIR OUT_DIR");
    return 2;
}

try
{
    var art = ArtLibrary.Load(Path.Combine(contentDir, "art"));
    AtlasBaker.Bake(art.DrawAll(), outDir);
    return 0;
}
catch (ContentException faults)
{
    Console.Error.WriteLine(faults.Message);
    return 1;
}
