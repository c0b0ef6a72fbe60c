namespace Gravelight.UI;

/// <summary>
/// Flies its object from a point into its slot of a layout group. A stand-in holds the slot, and then the object.
/// </summary>
public sealed class TweenToLayoutGroup : UIComponent
{
    UIRect? _newTarget;

    /// <param name="from">A world position, or an anchored position under the sender.</param>
    public void TweenFromLocationToLayoutSpot(Transform sender, Vector2 from, float duration, float delay, bool isWorldPos)
    {
        var group = GameObject.Find<CanvasGroup>();
        group?.Alpha = 0;
        Rect.RebuildLayout();
        _newTarget = Rect.Parent!.Box("Slot").Size(Rect.Width, Rect.Height);
        _newTarget.Transform.SiblingIndex = Transform.SiblingIndex;
        // It keeps the size that the layout gave it.
        (Rect.PreferredWidth, Rect.PreferredHeight) = (Rect.Width, Rect.Height);
        // Not in the world's terms: the page may stand at scale 0, about to spin in.
        Transform.SetParent(sender, keepWorld: false);
        Rect.IgnoresLayout = true;
        if (isWorldPos) Transform.Position = from;
        else Rect.AnchoredPosition = from;
        StartRoutine(Fly(from, duration, delay, isWorldPos, group));
    }

    protected override void OnDestroy() => _newTarget?.GameObject.Destroy();

    IEnumerable<Wait> Fly(Vector2 from, float duration, float delay, bool isWorldPos, CanvasGroup? group)
    {
        yield return Wait.EndOfFrame;
        if (!_newTarget.Exists()) yield break;
        Rect.SetParent(_newTarget);
        Transform.LocalAngle = 0; // The group may be spinning in as well.
        if (delay > 0) yield return Wait.Seconds(delay);

        if (isWorldPos) Transform.Position = from;
        Transform.LocalScale = Vector2.Zero;
        Transform.TweenScale(1, duration);
        Transform.TweenLocalPosition(Vector2.Zero, duration);
        group?.TweenAlpha(1, duration);
    }
}
