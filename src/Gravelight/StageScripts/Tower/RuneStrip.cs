namespace Gravelight.Objects;

/// <summary>A file of symbols that climb a weaving path up the view, and show only below the ground line.</summary>
public abstract class RuneStrip : Component
{
    const int Depth = -32668;
    const float Spacing = .04f, RockDegrees = 15, BreathsPerClimb = 4, BendsPerView = 3.5f;
    static readonly Vector2 Waiting = new(0, -.32f);

    readonly List<Follower> _followers = [];
    PhaserSpline _runeSpline = null!;
    float _alpha = .5f;

    /// <param name="height">The player's: 0 on the ground, 1 at the top of the tower.</param>
    public void InternalUpdate(float height)
    {
        foreach (var follower in _followers)
            follower.Symbol.SetAlpha(_alpha * -height).Transform.LocalPosition = _runeSpline.GetPoint(follower.Z);
    }

    protected abstract IEnumerable<Renderer> CreateSymbols();

    /// <param name="x">Pixels from the left edge of the view.</param>
    /// <param name="flip">1 sways left first, -1 right.</param>
    /// <param name="alphaStart">Only until the first update, which sets the symbols' alpha from the player's height.</param>
    protected RuneStrip Init(float x, float durationMillis, int flip, float alphaStart, float alphaEnd)
    {
        var (view, seconds) = (Camera.Main.OrthographicBounds(), durationMillis * GameManager.MS_PER_SEC_MUL);
        this.SetPosition(view.Center.X, view.YMin).SetParent(Camera.Main.Transform);
        var (line, rise) = (x * GameManager.PPU_MUL - view.Width / 2, view.Height / BendsPerView);
        float[] sways = [0, -.25f, .5f, -.25f, 0];
        _runeSpline = new([.. sways.Select((sway, i) => new Vector2(line + sway * flip, i * rise))]);

        foreach (var symbol in CreateSymbols()) StartClimbing(new Follower(symbol), seconds, alphaStart);
        Tweener.To(() => _alpha, alpha => _alpha = alpha, alphaEnd, seconds / BreathsPerClimb)
            .WithEase(Easing.OutSine).Yoyo().SetGameId();
        return this;
    }

    void StartClimbing(Follower follower, float seconds, float alpha)
    {
        // Its place on the path comes with the first update.
        follower.Symbol.SetPosition(Waiting.X, Waiting.Y).SetDepth(Depth).SetAlpha(alpha).SetAngle(RockDegrees);
        Tweener.Value(0, 1, seconds, Climb).Linear().After(seconds * Spacing * _followers.Count).Repeat().SetGameId();
        _followers.Add(follower);

        void Climb(float z) => follower.Symbol.SetAngle(Maths.Lerp(RockDegrees, -RockDegrees, follower.Z = z));
    }

    sealed class Follower(Renderer symbol)
    {
        public Renderer Symbol => symbol;

        /// <summary>How far along the path, from 0 to 1.</summary>
        public float Z { get; set; }
    }
}
