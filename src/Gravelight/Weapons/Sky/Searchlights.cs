namespace Gravelight.Objects.Weapons;

/// <summary>Twelve coloured beams that swing up from below the view. It belongs under the camera.</summary>
public sealed class Searchlights : Component
{
    const float BelowView = 0.79999995f, BeamScale = 2.5f, RiseMs = 500, DimAlpha = 0.25f, FirstAngle = -90, LastAngle = 45;

    /// <summary>Shares of the view's width.</summary>
    static readonly float[] Places = [1 / 7f, 2 / 7f, 3 / 7f, 4 / 7f, 5 / 7f, 0.2f, 0.4f, 0.6f, 0.25f, 0.5f, 0.75f, 1];
    static readonly uint[] Tints = [0xff0000, 0x00ff00, 0x0000ff, 0xffff00, 0xff00ff, 0x00ffff];

    Lifespan Life => field ??= new(this);

    protected override void OnCreate()
    {
        var view = RenderingHelper.GetRendererSize();
        uint[] tints = [.. Tints, .. Tints];
        tints.Shuffle();
        foreach (var (i, place) in Places.Index())
        {
            var beam = GameObject.Child("Beam").AddSprite(TemplateTable.Sheet, "rays", BlendMode.Add).SetTint(tints[i])
                .SetScale(0).SetDepth(view.Y).SetLocalPosition((place - 0.5f) * view.X, -view.Y / 2 - BelowView);
            var side = i % 2 == 0 ? 1 : -1;
            Life.Value(0, BeamScale, RiseMs, scale => beam.SetScale(side * scale, scale));

            // Each is a little slower than the last, so they never fall into step.
            Life.Fade(beam, DimAlpha, 500 + 75 * i).WithEase(Easing.InOutSine).Yoyo();
            Life.Value(FirstAngle, LastAngle, 3000 + 150 * i, angle => beam.SetAngle(angle)).WithEase(Easing.InOutSine).Yoyo();
        }
    }

    protected override void OnDestroy() => Life.End();
}
