namespace Gravelight.UI;

/// <summary>The sparks that rise from the foot of the screen when something is found.</summary>
public static class ConfettiEmitters
{
    const float DarkScale = 1.25f;

    public static readonly string[] RainFrames = ["PfxGreen", "PfxHoly", "PfxBlue", "PfxColor1", "PfxColor2"];

    /// <param name="isDark">Black sparks, which are larger and faster.</param>
    public static ParticleSystem Confetti(
        this ParticleEmitterManager emitters, string[] frames, int quantity, bool isDark = false)
    {
        var scale = isDark ? DarkScale : 1;
        var confetti = emitters.CreateUIEmitter(new()
        {
            _frame = frames,
            _x = (0, Camera.Main.ViewSize.X),
            _speedY = (-150 * scale, -300 * scale),
            _scale = (2 * scale, 0),
            _quantity = quantity,
            _rotate = (0, 360),
            _tint = isDark ? 0u : 0xffffff,
            _blendMode = isDark ? BlendMode.Normal : BlendMode.Add,
        }, name: "particles");
        confetti.Spin = (0, 360);
        return confetti.Start();
    }
}
