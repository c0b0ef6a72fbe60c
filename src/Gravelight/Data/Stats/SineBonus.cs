namespace Gravelight.Data;

/// <summary>A stat factor that swings smoothly between a lower and an upper value, and pauses with the game.</summary>
public sealed class SineBonus : IDisposable
{
    SineBonusData _sineBonusData = new();
    Tween? _sineTween;
    float _sine;

    public float Value => 1 + Math.Min(Math.Abs(_sine), 1) * ((_sine > 0 ? _sineBonusData.max : _sineBonusData.min) - 1);

    public void Start(SineBonusData data)
    {
        _sineBonusData = data;
        _sine = -1;
        _sineTween = Tweener.To(() => _sine, value => _sine = value, 1, data.duration * 0.001f)
            .Yoyo().WithEase(Easing.InOutSine).SetGameId();
    }

    public void Dispose() => _sineTween?.Kill();
}
