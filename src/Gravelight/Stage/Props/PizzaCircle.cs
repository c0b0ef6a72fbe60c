namespace Gravelight.Objects;

/// <summary>A hidden trap plate on a map. It shows itself for a moment when it has been set off.</summary>
public sealed class PizzaCircle : GameBehaviour
{
    const float WarningDepth = 9000, PopSeconds = .2f, SwellSeconds = .5f, SwollenScale = 1.25f;

    public static Template<PizzaCircle> Template { get; } = new(o => o.Add(new PizzaCircle
    {
        WarningSprite = o.AddSprite(Vector2.Zero, new Vector2(.5f, 0), "UI", "ExclamationMark")
            .SetScale(0).SetDepth(WarningDepth).SetName("WarningSprite"),
        PizzaSprite = o.AddSprite(Vector2.Zero, "items", "Pizza").SetAlpha(0).SetDepth(-1).SetName("PizzaSprite"),
    }));

    public static Pool<PizzaCircle> Pool => Pools.GetOrAdd("PizzaCircles", Template);

    public required SpriteRenderer WarningSprite { get; init; }
    public required SpriteRenderer PizzaSprite { get; init; }

    /// <summary>The zone. It stays where it was laid when the object moves.</summary>
    public Circle Circle { get; private set; } = new();

    public void Init(float radiusInPixels) => Circle = new Circle(Transform.Position, radiusInPixels * GameManager.PPU_MUL);

    public bool CheckPizzaOverlap(Vector2 point) => Circle.Contains(point);

    public void ShowWarning()
    {
        var mark = WarningSprite.Transform;
        Tweener.Sequence().Then(mark.TweenScale(1, PopSeconds)).Wait(PopSeconds).Then(mark.TweenScale(0, PopSeconds)).SetGameId();
        Tweener.Sequence().Then(PizzaSprite.Transform.TweenScale(SwollenScale, SwellSeconds))
            .With(PizzaSprite.TweenAlpha(1, SwellSeconds))
            .Yoyo(2).SetGameId();
    }
}
