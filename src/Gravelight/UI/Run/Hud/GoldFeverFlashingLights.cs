/*
 * Lines the bottom and sides of the screen with bulbs and makes them shrink. AddTo places them
 * once; Flash then repeats the shrinking without end, and Exit replaces it with a single pass that
 * leaves them at zero size.
 */
namespace Gravelight.UI;

/// <summary>The fairground bulbs round the screen during a gold fever.</summary>
public sealed class GoldFeverFlashingLights : UIComponent
{
    const float PulseSeconds = 1.5000001f, ExitSeconds = 1, Pitch = 120, Inset = 21, Side = 72;
    const int Colours = 3;

    readonly List<Image> _lights = [];
    readonly List<Tween> _tweens = [];

    public static GoldFeverFlashingLights AddTo(UIComponent parent) => parent.Child(new GoldFeverFlashingLights()).With(lights =>
    {
        var corner = new Vector2(Theme.Pick(960, 375), 600) - new Vector2(Inset);
        // Rounds to whole gaps so that the end bulbs sit in the corners: in landscape 1878 / 120
        // gives 16 gaps and 17 bulbs.
        var across = Maths.RoundToInt(2 * corner.X / Pitch);
        for (var i = 0; i <= across; i++) lights.AddBulb(corner.X * (2f * i / across - 1), -corner.Y);
        // The top is left to the rest of the display.
        for (var y = Pitch - corner.Y; y < corner.Y - Pitch; y += Pitch)
        {
            lights.AddBulb(-corner.X, y);
            lights.AddBulb(corner.X, y);
        }
    });

    internal IEnumerable<float> Scales => _lights.Select(light => light.Transform.LocalScale.X);

    public void Flash() => Shrink(PulseSeconds, Tween.Forever);

    public void Exit() => Shrink(ExitSeconds, cycles: 1);

    /// <summary>
    /// The count before adding picks the art, cycling through bulb1, bulb2 and bulb3.
    /// </summary>
    void AddBulb(float x, float y) =>
        _lights.Add(this.Picture(RunArt.Get($"bulb{_lights.Count % Colours + 1}")).Size(Side).At(x, y));

    void Shrink(float seconds, int cycles)
    {
        // Old tweens must go first, or they would fight the new ones over the same scale.
        _tweens.ForEach(tween => tween.Kill());
        _tweens.Clear();
        foreach (var light in _lights)
        {
            light.Transform.LocalScale = Vector2.One;
            _tweens.Add(light.Transform.TweenScale(0, seconds).Repeat(cycles));
        }
    }
}
