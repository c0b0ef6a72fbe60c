namespace Gravelight.Objects;

/// <summary>Shows what a stage has taken from the player: the icons fan out into a ring, and are then pinched out.</summary>
public static class SnatchedPowers
{
    const int Depth = 2000;
    const float RingRadius = .6f, FirstAngle = .5f, Seconds = .5f;
    static readonly Vector2 Pinched = new(0, 10);

    /// <summary>Takes the bonuses of the golden eggs off the player, and says how many eggs that was.</summary>
    public static int TakeEggs(GameManager run) => run.Profile.SelectedGoldenEggs ? run.EggManager.RemoveBonuses() : 0;

    public static void Show(Backdrop backdrop, Lifespan life, IReadOnlyList<string> icons, Action? onAppear = null)
    {
        foreach (var (i, name) in icons.Index())
        {
            var icon = backdrop.Root.AddSprite(backdrop.Centre, new Vector2(.5f, 0), "items", name)
                .SetDepth(Depth).SetVisible(false);
            var place = RingRadius * Maths.Direction(-(MathF.Tau / icons.Count * i + FirstAngle));
            life.Add(icon.Transform.TweenLocalPosition(place, Seconds).WithEase(Easing.InOutSine).After(.8f + .1f * i)
                .OnStart(Appear).OnComplete(PinchOut));

            void Appear()
            {
                icon.SetVisible(true);
                onAppear?.Invoke();
            }

            void PinchOut() => icon.Transform.TweenScale(Pinched, Seconds).WithEase(Easing.InOutSine).After(1.1f + .001f * i)
                .OnComplete(() => icon.SetVisible(false));
        }
    }
}
