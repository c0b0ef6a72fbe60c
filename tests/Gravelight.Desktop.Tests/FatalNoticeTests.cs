/*
 * Checks how FatalNotice.Wrapped breaks a message into lines: a short one comes back unchanged,
 * and a long one is split at spaces or after a path separator without losing text.
 */
namespace Gravelight.Desktop.Tests;

public sealed class FatalNoticeTests
{
    /// <summary>
    /// 13 characters, eight names of 25 and seven slashes make 220 without a single space, so
    /// breaking at spaces alone cannot be enough.
    /// </summary>
    static readonly string DeepFolder = "/home/player/" + string.Join("/", Enumerable.Repeat("a-folder-with-a-long-name", 8));

    [Fact]
    public void A_short_sentence_stays_one_line()
    {
        const string Sentence = "Gravelight found no display to open its window on.";
        Assert.Equal(Sentence, FatalNotice.Wrapped(Sentence));
    }

    [Theory]
    [InlineData("Gravelight is already running with its saves in {0}, so it cannot be started a second time.")]
    [InlineData("Gravelight cannot make its save folder {0}/{0}, because the disk is full.")]
    [InlineData("{0}")]
    public void A_long_sentence_is_broken_into_lines_that_can_be_read_and_nothing_is_lost(string sentence)
    {
        sentence = string.Format(sentence, DeepFolder);
        var lines = FatalNotice.Wrapped(sentence).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, FatalNotice.LineLength));
        // Spaces are left out on both sides because a line break may take the place of one.
        Assert.Equal(sentence.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        // The upper bound allows about twice the fewest lines possible, so breaks must not leave
        // lines mostly empty.
        Assert.InRange(lines.Length, 2, 2 * (sentence.Length / FatalNotice.LineLength + 1));
        // A path is broken after one of its separators, never in the middle of a name.
        Assert.All(lines.SkipLast(1), line => Assert.True(line.EndsWith('/') || !line.Contains('/')
            || sentence.Contains(line + " "), line));
    }
}
