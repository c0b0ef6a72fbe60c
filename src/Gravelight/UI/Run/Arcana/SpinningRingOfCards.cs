/*
 * Places random cards evenly round a circle on the first frame, lets the ring grow in, and starts
 * a repeating timer that calls Flush for each wave. OnFrame turns the ring itself, and the cards
 * go round with it as its children.
 */
namespace Gravelight.UI;

/// <summary>A turning ring of face-down cards, round which a wave of flips runs now and then.</summary>
public sealed class SpinningRingOfCards : UIComponent
{
    const float RadiusScale = 1.6f, SecondsBetweenWaves = 10, WaveStep = .1f;

    [Inject] readonly DataManager _data = null!;

    readonly List<ArcanaCardUI> _spawned = [];
    Tween? _waves;

    public required int Amount { get; init; }
    public required float Radius { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float Speed { get; init; }

    /// <summary>A card for show: any arcana, face down.</summary>
    public static ArcanaCardUI RandomCard(DataManager data, Transform parent)
    {
        // Draws are independent, so a ring may hold the same arcana twice. ElementAt throws if
        // there are no arcanas at all.
        var (type, arcana) = data.AllArcanas.ElementAt(Rng.Range(0, data.AllArcanas.Count));
        return ArcanaCardUI.Template.Create(parent)
            .With(card => card.SetData(arcana, type, isOpen: false, isInteractable: false));
    }

    public void Flush()
    {
        foreach (var (index, card) in _spawned.Index()) card.SpinDelay(WaveStep * (index + 1), times: 1);
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < Amount; i++)
        {
            // With an Amount of 4 the cards stand at 0, 90, 180 and 270 degrees.
            var (card, angle) = (RandomCard(_data, Transform), 360f / Amount * i);
            card.Transform.LocalPosition = Maths.Direction(angle * Maths.Deg2Rad) * RadiusScale * Radius;
            card.Transform.LocalAngle = angle + 180;
            // Inserting at the front reverses the order, so a wave starts with the card placed
            // last, after .1 s, and reaches the one before it after .2 s.
            _spawned.Insert(0, card);
        }

        Transform.LocalScale = Vector2.Zero;
        Transform.TweenScale(1, .3f).WithEase(Easing.InOutSine);
        _waves = Tweener.Delay(SecondsBetweenWaves, Flush).Repeat();
    }

    protected override void OnFrame() => Transform.LocalAngle += Speed * Time.Delta;

    protected override void OnDisable() => _waves?.Kill();
}
