/*
 * Plays a fixed programme of see-through video clips over the finale. PlayVideos puts every
 * showing on the given Lifespan at once, one for each place of each clip, and PlayVideoAt then
 * makes a player under the screen object, starts it and blinks its material's alpha.
 */
namespace Gravelight.Objects;

/// <summary>The treasure-chest clips that blink over the finale.</summary>
static class ChestVideos
{
    const float Scale = .75f;
    static readonly float[] Middle = [.25f, .5f, .75f], Edges = [0, 1];

    /// <summary>
    /// Static fields are set in the order written, so the clips must stay below Middle and Edges
    /// and above Programme, which would otherwise pick up nulls.
    /// </summary>
    static readonly Clip Small = new("Chestnobg", FadedInAt: 5, BlinksUntil: 8.5f, Blinks: 3, Middle),
        Rich = new("Chestnobg2", FadedInAt: 3.5f, BlinksUntil: 12.5f, Blinks: 5, Edges),
        Royal = new("Chestnobg3", FadedInAt: 2.5f, BlinksUntil: 16, Blinks: 7, Edges);

    /// <summary>
    /// Showings may overlap: Royal starts at 15 seconds and blinks until about 31, while Small
    /// joins at 25 and Rich at 30.
    /// </summary>
    static readonly (float Ms, Clip Clip)[] Programme =
    [
        (0, Small), (5000, Rich), (15_000, Royal), (25_000, Small),
        (30_000, Rich), (35_000, Small), (40_000, Royal), (45_000, Small),
    ];

    /// <param name="screen">Lies in the middle of the view.</param>
    public static void PlayVideos(GameObject screen, Lifespan life)
    {
        foreach (var (ms, clip) in Programme)
            foreach (var place in clip.Places)
                life.After(ms, () => PlayVideoAt(clip, place, screen, life));
    }

    static void PlayVideoAt(Clip clip, float place, GameObject screen, Lifespan life)
    {
        var view = RenderingHelper.GetRendererSize();
        var video = VideoPlayerHelper.Template.Create(screen.Transform)
            .SetLocalPosition((place - .5f) * view.X, 0).SetScale(Scale);
        video.SetDepth(view.Y * GameManager.PPU);
        video.SetClip(VideoPlayerHelper.LoadClip(clip.Name));
        video.Play();

        var material = video.VideoRenderer.Material;
        // The time for one way between alpha .5 and .9. For Rich it is (12.5 - 3.5) / 5 / 2 = .9
        // seconds.
        var halfBlink = (clip.BlinksUntil - clip.FadedInAt) / clip.Blinks / 2;
        life.Add(Tweener.Sequence()
            .Then(material.TweenAlpha(.5f, clip.FadedInAt))
            .Then(material.TweenAlpha(.9f, halfBlink).Yoyo(clip.Blinks * 2 - 2))
            .Then(material.TweenAlpha(0, 1)));
    }

    /// <summary>Times in seconds; places in view widths from the left edge.</summary>
    sealed record Clip(string Name, float FadedInAt, float BlinksUntil, int Blinks, float[] Places);
}
