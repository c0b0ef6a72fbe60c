using Gravelight.Desktop;

try
{
    using var host = new DesktopHost();
    host.Start(game: null, seed: Random.Shared.Next());
    host.Run();
    return 0;
}
catch (SurroundingsException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
