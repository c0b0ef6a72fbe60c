namespace Gravelight.Engine.Tests;

public class TermsTests
{
    [Fact]
    public void Another_language_falls_back_to_English_term_by_term()
    {
        using var host = HeadlessHost.Start();
        Terms.Define("yes", "Yes");
        Terms.Define("no", "No");
        Terms.Define("yes", "Ja", "nl");
        var changes = 0;
        Terms.Changed += () => changes++;

        Terms.Language = "nl";
        Terms.Language = "nl";
        Assert.Equal(("Ja", "No", 1), (Terms.Get("yes"), Terms.Get("no"), changes));
    }

    [Fact]
    public void A_missing_term_is_a_fault_unless_it_was_only_probed()
    {
        using var host = HeadlessHost.Start();
        Assert.False(Terms.TryGet("nothing", out _));
        Assert.Empty(host.Defects);

        Assert.Equal("", Terms.Get("nothing"));
        Assert.Equal(1, host.Entries.RemoveAll(entry => entry.IsDefect));
    }
}
