/*
 * Applies its portrait rules when the object is enabled and after each resize, in a fixed order:
 * parent, stolen children, size, position, and last the scale, which depends on the size.
 * Landscape gets only the original scale back and, if asked for, the object switched off. OnCreate
 * records the scale and heights that every pass starts from.
 */
namespace Gravelight.UI;

/// <summary>Rules that hide, move and scale an object for a portrait screen.</summary>
public class MobileConfig : ScreenAdapter
{
    float[] _baseHeights = [];
    Vector2 _baseScale;

    public bool ShouldDisableInPortrait { get; init; }
    public bool ShouldDisableInLandscape { get; init; }

    /// <summary>The object moves under this one.</summary>
    public UIRect? NewParent { get; init; }

    public bool SetAsFirstSibling { get; init; }
    public bool MatchSize { get; init; }
    public bool ForcePositionReset { get; init; }
    public List<UIRect> ChildrenToSteal { get; init; } = [];
    public Vector2? ForcedSize { get; init; }

    /// <summary>Its anchored position, in fractions of the screen.</summary>
    public Vector2? RelativeAnchorPosition { get; init; }

    public bool ShouldScaleToFitWidth { get; init; } = true;
    public float Padding { get; init; }
    public float MaxHeightPercentage { get; init; } = 1;
    public float MaxWidthPercentage { get; init; } = 1;

    /// <summary>Whether <see cref="ObjectsToExtend"/> grow by the height that is left under the limit.</summary>
    public bool ShouldExtendRectTransformToFillScreenY { get; init; }

    public List<UIRect> ObjectsToExtend { get; init; } = [];

    protected bool HasInitialized { get; private set; }

    /// <summary>
    /// Computed on each use, so every step of ScaleToFit sees the scale left by the one before.
    /// </summary>
    Vector2 ScaledSize => Rect.Size * Transform.LocalScale;

    public override void OnResolutionChanged()
    {
        // The fit below reads the size, which must first match the layout's present children.
        if (GameObject.Find<LayoutGroup>() is not null) Rect.RebuildLayout();
        Apply();
    }

    public virtual void Apply()
    {
        // Before OnCreate the stored scale is still zero and would collapse the object.
        if (!HasInitialized) return;
        Transform.LocalScale = _baseScale;
        if (UIHelper.IsPortrait ? ShouldDisableInPortrait : ShouldDisableInLandscape) GameObject.SetActive(false);
        if (!UIHelper.IsPortrait) return;

        if (NewParent is not null) MoveUnder(NewParent);
        foreach (var child in ChildrenToSteal) child.SetParent(this);
        if (ForcedSize is { } size) Rect.Size = size;
        // LimitHeight adds to these heights, so without this reset they would grow again on each
        // resize. Heights are matched to objects by index.
        for (var i = 0; i < _baseHeights.Length; i++) ObjectsToExtend[i].Height = _baseHeights[i];
        if (RelativeAnchorPosition is { } fraction) Rect.AnchoredPosition = UIHelper.SafeArea * fraction;
        if (ShouldScaleToFitWidth) ScaleToFit();
    }

    protected override void OnCreate()
    {
        _baseScale = Transform.LocalScale;
        _baseHeights = [.. ObjectsToExtend.Select(rect => rect.Height)];
        HasInitialized = true;
    }

    void MoveUnder(UIRect parent)
    {
        // Under the right parent already, the object keeps its place among its siblings.
        if (Rect.Parent != parent)
        {
            Rect.SetParent(parent);
            if (SetAsFirstSibling) Transform.SetAsFirstSibling();
        }

        if (MatchSize) Rect.Size = parent.Size;
        if (MatchSize || ForcePositionReset) Rect.AnchoredPosition = Vector2.Zero;
    }

    void ScaleToFit()
    {
        var isEmptyLayout = GameObject.Find<LayoutGroup>() is not null && Transform.Children.Count == 0;
        // With a screen width of 1000, padding of 50 and a scaled width of 600, the scale grows by
        // 900 / 600 = 1.5. A width of zero is skipped, as it would divide by zero.
        if (!isEmptyLayout && ScaledSize.X != 0) Transform.LocalScale *= (UIHelper.ScreenWidth - 2 * Padding) / ScaledSize.X;
        if (MaxHeightPercentage < 1) LimitHeight(UIHelper.SafeScreenHeight * MaxHeightPercentage);
        var widthLimit = UIHelper.SafeScreenWidth * MaxWidthPercentage;
        // Only ever shrinks, and runs after the height limit so that it measures the width that is
        // left.
        if (MaxWidthPercentage < 1 && ScaledSize.X > widthLimit) Transform.LocalScale *= widthLimit / ScaledSize.X;
        Rect.RestScale = MathF.Abs(Transform.LocalScale.Y);
    }

    /// <summary>
    /// Too tall, the object shrinks on both axes. Otherwise the gap is divided by the scale to get
    /// local units: a limit of 900, a height of 600 and a scale of 1.5 add 200 to each listed rect.
    /// </summary>
    void LimitHeight(float limit)
    {
        var height = ScaledSize.Y;
        if (height > limit) Transform.LocalScale *= limit / height;
        else if (ShouldExtendRectTransformToFillScreenY)
            foreach (var rect in ObjectsToExtend) rect.Height += (limit - height) / Transform.LocalScale.Y;
    }
}
