/*
 * Checks how views open and close on named events and how animation clips fire theirs. Notices and
 * clip events append to one log, so a single comparison covers order and count. Views sit on a
 * canvas run by a headless host, which also supplies key presses and clicks.
 */
namespace Gravelight.Engine.Tests;

public sealed class ViewTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Start();
    readonly Canvas _canvas = new GameObject().Add(new Canvas());
    readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("A A B B C C BACK BACK", "a b c b")]
    [InlineData("A A B C C B", "a b c")]
    [InlineData("A A B B C C B B BACK BACK", "a b c b a")]
    public void Each_doubled_event_acts_once_even_when_nested(string events, string shown)
    {
        // A repeated name acts once, on its first sending, even with another pair in between, as
        // in B C C B. Returning to b from c unwinds the history, so the next BACK leads to a, not
        // c.
        var graph = _canvas.Add(new ViewGraph()).BackOn("BACK");
        foreach (var name in new[] { "a", "b", "c" })
            graph.On(name.ToUpperInvariant(), _canvas.Child(new View { ShowStarted = () => _log.Add(name) }));
        foreach (var name in events.Split(' ')) ViewGraph.Send(name);
        Assert.Equal(shown, string.Join(' ', _log));
    }

    [Fact]
    public void An_interrupted_view_keeps_its_notices_in_order_and_takes_no_input_while_hiding()
    {
        var view = _canvas.Child(new View
        {
            ShowStarted = () => _log.Add("show"), ShowFinished = () => _log.Add("shown"),
            HideStarted = () => _log.Add("hide"), HideFinished = () => _log.Add("hidden"),
        });
        var button = view.Child(new Button { Binding = () => _log.Add("click") });
        view.Show();
        view.Show();
        button.Select();
        // Input sent while the view hides must not reach the button. It stays selected, so Enter
        // clicks it once the view is shown again.
        view.Hide();
        _host.Press(Key.Enter).Click(Screen.Size / 2);
        view.Show();
        _host.Advance(seconds: 1).Press(Key.Enter);
        Assert.Equal("show shown hide hidden show shown click", string.Join(' ', _log));
    }

    [Fact]
    public void A_skip_fires_every_passed_event_once_and_deactivation_clears_the_flags()
    {
        var value = 0f;
        // Added latest first, yet the events fire by time: a jump to 6 passes 1 and 5.
        var clip = new AnimationClip(10).Track(v => value = v, (0, 0), (10, 100))
            .At(9, () => _log.Add("late")).At(5, () => _log.Add("second")).At(1, () => _log.Add("first"));
        var animator = _canvas.Child(new Animator()).When("Play", clip);
        animator.SetFlag("Play", true);
        animator.NormalizedTime = 0.6f;
        _host.Advance(frames: 3);
        Assert.Equal(60, value, 0.01f);

        animator.GameObject.SetActive(false).SetActive(true);
        // Deactivation cleared the flag, so the clip no longer plays and this jump does not fire
        // "late".
        animator.NormalizedTime = 1;
        _host.Advance(frames: 3);
        Assert.Equal(["first", "second"], _log);
    }
}
