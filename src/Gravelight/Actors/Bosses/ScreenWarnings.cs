namespace Gravelight.Objects;

/// <summary>The warnings that bosses give. They keep their place on the screen, and remove themselves.</summary>
static class ScreenWarnings
{
    const int Depth = 9000;
    const float StepSeconds = .2f;

    /// <summary>An exclamation mark that pops up from a point, with its sound.</summary>
    /// <param name="shrinksInPause">Whether it waits out a pause before it goes again.</param>
    public static void SingleWarning(Vector2 foot, float detune, float delaySeconds = 0, bool shrinksInPause = true)
    {
        var mark = Show(SpriteManager.GetSprite("ExclamationMark", new Vector2(.5f, 0), "UI"), foot).SetScale(0);
        mark.Transform.TweenScale(1, StepSeconds).After(delaySeconds).SetGameId()
            .OnStart(() => SoundManager.PlaySound(SfxType.Pizza, new() { Volume = .9f, Detune = detune }, 150, 2))
            .OnComplete(() =>
            {
                var shrink = mark.Transform.TweenScale(0, StepSeconds).After(StepSeconds).OnComplete(mark.GameObject.Destroy);
                if (shrinksInPause) shrink.SetGameId();
            });
    }

    /// <summary>A red line that blinks along the bottom of the view.</summary>
    public static void RedWarning()
    {
        var view = Camera.Main.OrthographicBounds();
        var line = Show(SpriteManager.GetSprite("WhiteLine", Vector2.Zero, "vfx"), view.Min).FillStyle(0xff0000, .25f);
        line.Transform.LocalScale = new(view.Width / line.Bounds.Width, 1);
        line.TweenAlpha(.5f, StepSeconds).Yoyo(6).SetGameId()
            .OnComplete(() => line.TweenAlpha(0, StepSeconds / 2).OnComplete(line.GameObject.Destroy));
    }

    static SpriteRenderer Show(Sprite? sprite, Vector2 place)
    {
        var warning = new GameObject("Warning", Camera.Main.Transform);
        warning.Transform.Position = place;
        return warning.AddSprite(sprite, order: Depth);
    }
}
