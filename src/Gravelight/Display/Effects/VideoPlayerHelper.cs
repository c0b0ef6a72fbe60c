namespace Gravelight.Framework;

/// <summary>Plays a clip, which is a flip-book of sprites. It starts transparent: fade its renderer's material in.</summary>
public sealed class VideoPlayerHelper : Component
{
    const int ClipFps = 15;
    const string ClipName = "clip";

    public static Template<VideoPlayerHelper> Template { get; } =
        new(o => o.Add(new VideoPlayerHelper { VideoRenderer = o.Add<SpriteRenderer>() }));

    public required SpriteRenderer VideoRenderer { get; init; }

    /// <summary>The frames of a clip: the sprites named like it plus "_0", "_1" and so on.</summary>
    public static IReadOnlyList<Sprite> LoadClip(string name)
    {
        var last = 0;
        while (SpriteManager.FindSprite($"{name}_{last + 1}") != null) last++;
        return SpriteManager.GetAnimationFrames($"{name}_", 0, last);
    }

    public void SetClip(IReadOnlyList<Sprite> clip)
    {
        var player = VideoRenderer.Animation();
        player.CleanAnimations();
        player.AddAnimation(ClipName, clip, ClipFps, shouldLoop: true, autoSetAnimation: false);
    }

    public void Play() => VideoRenderer.Animation().Play(ClipName);

    /// <summary>Truncates, where the other depth calls round.</summary>
    public void SetDepth(float depth) => VideoRenderer.SortingOrder = (int)depth;

    protected override void OnCreate() => VideoRenderer.Material.SetAlpha(0);
}
