/*
 * Builds 48 groups of four additive streaks on the first frame and keeps them turning, stretching
 * and swinging for good, even while the fade is at zero. Showing and hiding only move that fade,
 * and each showing first gives all the streaks one random tint.
 */
namespace Gravelight.UI;

/// <summary>A field of turning streaks, unseen until a spell has worked.</summary>
public sealed class Twirls : UIComponent
{
    const int GroupCount = 48;
    const float Reach = 100, TurnSeconds = 6, Stagger = .128f;

    static readonly uint[] Tints = [0xff8888, 0xff88ff, 0xffffff, 0x440000, 0x440044];

    readonly List<Image> _streaks = [];

    public Tween ShowTwirls()
    {
        var tint = Color.FromRgb(Rng.Pick(Tints));
        foreach (var streak in _streaks) streak.Color = tint;
        return this.Fade.TweenAlpha(1, .8f);
    }

    public Tween HideTwirls() => this.Fade.TweenAlpha(0, 2);

    protected override void OnFirstFrame()
    {
        this.Fade.Alpha = 0;
        BuildTwirls();
    }

    void BuildTwirls()
    {
        for (var k = 0; k < GroupCount; k++)
        {
            var group = this.Box("TwirlContainer").At(0, 0);
            for (var quarter = 0; quarter < 4; quarter++) SpawnTwirl(group, quarter);
            // The last group starts after 47 × 0.128 s, about 6 s, which is one full turn, so the
            // groups spread evenly round the circle.
            group.Transform.TweenLocalAngle(360, TurnSeconds).Relative().Repeat().After(k * Stagger);
            group.Transform.TweenScale(new Vector2(2, 4.5f), TurnSeconds).WithEase(Easing.InOutQuad).Yoyo().After(k * Stagger);
            group.Transform.SiblingIndex = 0;
        }
    }

    /// <summary>They start above, left, below and right, and swing to twice as far on the other side.</summary>
    void SpawnTwirl(UIRect group, int quarter)
    {
        var start = Maths.Direction((quarter + 1) * MathF.PI / 2) * Reach;
        var streak = group.Picture($"sheen{quarter + 4:00}").Size(64).At(start.X, start.Y);
        (streak.Transform.LocalAngle, streak.Transform.LocalScale) = (quarter * 90, new(20, .2f));
        // The target is an absolute position: quarter 0 starts 100 above the centre and swings to
        // 200 below it.
        streak.Rect.TweenAnchored(-2 * start, quarter % 2 == 0 ? 2 : 4).WithEase(Easing.InOutSine).Yoyo();
        streak.Material = Material.Additive;
        _streaks.Add(streak);
    }
}
