namespace Gravelight.Desktop;

/// <summary>The process's output and error streams, which whoever started the game may have pointed anywhere.</summary>
static class StandardStreams
{
    /// <summary>
    /// Writes a line, or drops it where the stream cannot take it: a full disk, a closed stream or a reader that went away
    /// must not stop the game over a line that nobody can read.
    /// </summary>
    public static void WriteLine(bool toErrors, string line)
    {
        try
        {
            (toErrors ? Console.Error : Console.Out).WriteLine(line);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
        }
    }
}
