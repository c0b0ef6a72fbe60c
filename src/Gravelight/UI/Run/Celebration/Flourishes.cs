namespace Gravelight.UI;

/// <summary>The motions and effects that the reward pages share.</summary>
public static class Flourishes
{
    public const float SpinSeconds = .15f, HalfTurn = 180;

    /// <summary>The sheet of the reward pages' own art.</summary>
    public const string Sheet = "rewards";

    const float FlashSeconds = .03f, RaySide = 340;

    static readonly Color FaintRay = Color.White.WithAlpha(.06f);

    public static readonly uint[] RayColors = [0xff0000, 0x00ff00, 0x0000ff, 0xffff00, 0xff00ff, 0x00ffff];

    public static Sprite? Art(string name) => Assets.GetSprite(name, Sheet);

    extension(UIComponent item)
    {
        /// <summary>Grows from nothing while it turns upright. It ends at its rest scale, whatever it interrupts.</summary>
        public Sequence SpinIn(
            float seconds = SpinSeconds, float fromAngle = HalfTurn, Vector2 fromScale = default, Easing ease = Easing.OutQuad)
        {
            var transform = item.Transform;
            Tweener.KillOf(transform);
            (transform.LocalScale, transform.LocalAngle) = (fromScale, fromAngle);
            return Tweener.Sequence().BoundTo(transform)
                .Then(transform.TweenScale(item.Rect.RestScale, seconds).WithEase(ease))
                .With(transform.TweenLocalAngle(0, seconds).WithEase(ease));
        }

        /// <summary>Stands upright at its rest scale at once, ending any spin.</summary>
        public void StandUpright()
        {
            var transform = item.Transform;
            Tweener.KillOf(transform);
            (transform.LocalScale, transform.LocalAngle) = (new Vector2(item.Rect.RestScale), 0);
        }

        /// <param name="ease">Of both the shrinking and the turn; by default the engine's own.</param>
        public Sequence SpinOut(float seconds = SpinSeconds, float toAngle = -HalfTurn, Easing? ease = null)
        {
            var transform = item.Transform;
            Tweener.KillOf(transform);
            var (shrink, turn) = (transform.TweenScale(0, seconds), transform.TweenLocalAngle(toAngle, seconds));
            if (ease is { } own) (shrink.Ease, turn.Ease) = (own, own);
            return Tweener.Sequence().BoundTo(transform).Then(shrink).With(turn);
        }

        /// <summary>A child that plays the frames "name0", "name1"... once for each <c>Play</c>.</summary>
        public UISpriteAnimation FlipBook(string name, int frames, int fps, float pixelSize = Image.ArtPixel, bool shown = false)
        {
            List<Sprite> sprites = [.. Enumerable.Range(0, frames).Select(frame => Art($"{name}{frame}")).OfType<Sprite>()];
            var image = item.Child(new Image { Sprite = sprites[0], PixelSize = pixelSize, Enabled = shown })
                .Named(name).At(0, 0);
            return image.Add(new UISpriteAnimation { sprites = sprites, FPS = fps, PlayManually = true });
        }

        /// <summary>A child on this edge or corner, for particle systems to start from.</summary>
        public ParticleEmitterManager Emitters(Align place, float x = 0, float y = 0) =>
            item.Box("Emitters").At(place, x, y).Add(new ParticleEmitterManager());

        /// <summary>A child that adds its light to what lies behind it.</summary>
        public Image Light(string spriteName, Color color) =>
            item.Child(new Image { Sprite = Art(spriteName), Color = color, Material = Material.Additive });

        /// <summary>A child with slowly turning spokes of light.</summary>
        public Image Sunburst(float side, Color color, float secondsATurn = 30) => item.Light("spokes", color).Size(side)
            .With(rays => rays.Add(new Turning(360 / secondsATurn)));

        /// <summary>Six faint white swaying sets of spokes, which open out from a quarter turn back and glow to a quarter.</summary>
        public List<Image> AddRays() => item.SwayRays(_ => FaintRay, angleStep: 0, _ => .25f, startAngle: -90);

        /// <summary>Six swaying sets of spokes in their own full colours, which open out from upright and fade to a quarter.</summary>
        public void AddBrightRays() => item.SwayRays(own => Color.FromRgb(own), angleStep: 0, _ => .25f);

        List<Image> SwayRays(Func<uint, Color> colorOf, float angleStep, Func<Image, float> fadeTo, float startAngle = 0)
        {
            List<Image> rays = [];
            foreach (var (index, own) in RayColors.Index())
            {
                var ray = item.Light("spokes", colorOf(own)).Size(RaySide);
                rays.Add(ray);
                (ray.Transform.LocalScale, ray.Transform.LocalAngle) = (Vector2.Zero, startAngle + angleStep * index);
                ray.Transform.TweenScale(new Vector2(index % 2 == 0 ? 6 : -6, 6), 1);
                ray.TweenAlpha(fadeTo(ray), .5f + .075f * index).WithEase(Easing.InOutSine).Yoyo();
                ray.Transform.TweenLocalAngle(45, 3 + .15f * index).WithEase(Easing.InOutSine).Yoyo();
            }

            return rays;
        }
    }

    /// <summary>Brings a hidden button in, and selects it.</summary>
    public static void Offer(this Button button)
    {
        button.SetShown(true);
        button.Enabled = true;
        button.SpinIn(fromAngle: -90).OnComplete(button.Select);
    }

    /// <summary>Takes a button away; it cannot be pressed again as it goes.</summary>
    public static void Withdraw(this Button button, Easing? ease = null)
    {
        button.Enabled = false;
        button.SpinOut(ease: ease).OnComplete(() => button.SetShown(false));
    }

    /// <summary>Each line of a level's description ends in a break; the last one would only push the text up.</summary>
    public static string WithoutLastBreak(this string lines) => lines.EndsWith("<br>") ? lines[..^"<br>".Length] : lines;

    public static Tween Flash(this Image overlay, float alpha) =>
        overlay.TweenAlpha(alpha, FlashSeconds).OnComplete(() => overlay.TweenAlpha(0, FlashSeconds));

    /// <summary>Destroys a page's emitter, with the holder that it was given.</summary>
    public static void Discard(this ParticleSystem? system)
    {
        if (system.Exists()) system.Transform.Parent!.GameObject.Destroy();
    }

    sealed class Turning(float degreesASecond) : Component
    {
        protected override void OnFrame() => Transform.LocalAngle -= degreesASecond * Time.Delta;
    }
}
