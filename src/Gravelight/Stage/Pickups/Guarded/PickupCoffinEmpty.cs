/*
 * A coffin whose CanOpen is constantly true, which runs a caller's callback when it opens and
 * first floats an "Empty" notice if its CharCff is VOID.
 */
namespace Gravelight.Objects;

/// <summary>One of a finale's many coffins. Whoever is inside is the stage script's business.</summary>
public sealed class PickupCoffinEmpty : CoffinPickup
{
    const int NoticeDepth = 3002;
    const float NoticeRise = .16f;

    public Action? OnOpen { get; set; }

    protected override bool CanOpen => true;
    protected override bool HoldsNobodyWhenVoid => true;

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        // Coffins are pooled, so a callback left from an earlier use must not fire again; a caller
        // has to set OnOpen after this call, not before.
        OnOpen = null;
    }

    protected override void OnOpening()
    {
        if (CharCff == CharacterType.VOID) ShowEmptyNotice();
        OnOpen?.Invoke();
        base.OnOpening();
    }

    protected override void OnOpened() { }

    void ShowEmptyNotice()
    {
        var notice = new GameObject("GenericText").Add(new WorldText { Text = "Empty", SortingOrder = NoticeDepth })
            .SetPosition(position).SetScale(0);
        // The steps run one after another: .2 s to grow, 2 s to rise and 1 s to fade, so the
        // notice destroys itself after 3.2 s.
        Tweener.Sequence()
            .Then(notice.Transform.TweenScale(1, .2f).Linear())
            .Then(notice.Transform.TweenY(position.Y + NoticeRise, 2).Linear())
            .Then(notice.TweenAlpha(0, 1).Linear())
            .OnComplete(notice.GameObject.Destroy).SetGameId();
    }
}
