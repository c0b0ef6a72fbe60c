/*
 * Lights the stage, and on a stage with lights keeps a stock of candle lights to lend to props.
 * SetupLighting fills the queue of spares, GetLight lends from it and ReturnLight refills it,
 * while _candleLightsMapping records which prop holds which light. _allCandleLights holds spare
 * and lent lights alike, so that one tween can make them flicker together.
 */
namespace Gravelight.Framework;

public sealed partial class GameManager
{
    const uint NightColour = 0x302020, CandleColour = 0xdd8800;
    const float SpotlightRadius = 2.8f, SpotlightIntensity = .65f, FlickerSeconds = .5f;
    const float CandleRadius = .79999995f, CandleIntensity = .9f, FlaringRadius = .9f, FlaringIntensity = 1.1f;
    static readonly Vector2 SpareCandlePlace = new(-4000, 4000);

    readonly List<Light2D> _allCandleLights = [];
    readonly Queue<Light2D> _candleLights = [];
    readonly Dictionary<Destructible, Light2D> _candleLightsMapping = [];
    Transform? _candleLightsParent;

    public required Light2D GlobalLight { get; init; }
    public required Light2D BackgroundLight { get; init; }
    public required Light2D Spotlight2D { get; init; }

    /// <summary>Lends a prop its candle light. The prop places and enables it.</summary>
    public Light2D GetLight(Destructible prop)
    {
        // A prop that asks again gets the light it holds. When the spares run out, a new one is
        // made.
        if (_candleLightsMapping.TryGetValue(prop, out var held)) return held;
        return _candleLightsMapping[prop] = _candleLights.TryDequeue(out var spare) ? spare : MakeCandleLight();
    }

    public void ReturnLight(Destructible prop)
    {
        // A prop that holds nothing is ignored, so returning twice cannot queue one light twice.
        // Place and enabled state stay as they were.
        if (_candleLightsMapping.Remove(prop, out var light)) _candleLights.Enqueue(light);
    }

    /// <summary>
    /// Lights made directly through here are in no list: they neither flicker nor join the spares.
    /// </summary>
    public Light2D AddLight(Vector2 position, float radius, float intensity)
    {
        _candleLightsParent ??= new GameObject("CandleLightsRoot").Transform;
        var light = new GameObject("Light2D - Candlelight", _candleLightsParent)
            .Add(new Light2D { Radius = radius, Intensity = intensity });
        light.Transform.Position = position;
        return light;
    }

    void SetupLighting()
    {
        Spotlight2D.Enabled = Stage.HasLights;
        if (!Stage.HasLights)
        {
            GlobalLight.Enabled = BackgroundLight.Enabled = true;
            GlobalLight.Color = BackgroundLight.Color = Color.White;
            return;
        }

        BackgroundLight.Color = Color.FromRgb(NightColour);
        (Spotlight2D.Radius, Spotlight2D.Intensity) = (SpotlightRadius, SpotlightIntensity);
        // The bound is inclusive: for 10 destructibles, 11 spares are made.
        for (var i = 0; i <= Stage.MaxDestructibles; i++) _candleLights.Enqueue(MakeCandleLight());
        Tweener.Value(0, 1, FlickerSeconds, Flicker).WithEase(Easing.Linear).Yoyo(-1).SetGameId();
    }

    Light2D MakeCandleLight()
    {
        var light = AddLight(SpareCandlePlace, CandleRadius, CandleIntensity);
        (light.Color, light.Enabled) = (Color.FromRgb(CandleColour), false);
        _allCandleLights.Add(light);
        return light;
    }

    void Flicker(float flare)
    {
        foreach (var light in _allCandleLights)
        {
            // Halfway through the flare, at .5, the radius is about .85 and the intensity 1.
            light.Radius = Maths.Lerp(CandleRadius, FlaringRadius, flare);
            light.Intensity = Maths.Lerp(CandleIntensity, FlaringIntensity, flare);
        }
    }
}
