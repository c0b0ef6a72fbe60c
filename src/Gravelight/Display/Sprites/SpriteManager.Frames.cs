using static System.FormattableString;

namespace Gravelight.Framework;

// Frame lists. Each is built once and shared; a missing frame is a fault and is left out.
public sealed partial class SpriteManager
{
    static readonly Dictionary<FrameRange, Sprite[]> Animations = [];
    static readonly Dictionary<IReadOnlyList<string>, Sprite[]> FastAnimations = new(ReferenceEqualityComparer.Instance);

    /// <summary>The name each frame list was asked for by: its arguments joined, as <see cref="CheckIfAnimationExists"/> knows them.</summary>
    static readonly HashSet<StringHashCaseI> AnimationNames = [];

    /// <summary>A number of frames counted up from a start; leading zeros pad to two digits.</summary>
    public static IReadOnlyList<Sprite> GetAnimation(
        string animName, int startValue, int frameCount, bool addLeadingZeros = true, string? textureName = null)
    {
        AnimationNames.Add(Invariant($"{animName}{startValue}{frameCount}{addLeadingZeros}{textureName}"));
        return frameCount > 0
            ? GetFrames(new(animName, startValue, startValue + frameCount - 1, addLeadingZeros ? 2 : 0, textureName, null))
            : [];
    }

    /// <summary>The frames from start to end, both included; counting down when the end is the smaller.</summary>
    public static IReadOnlyList<Sprite> GetAnimationFrames(
        string animName, int start, int end, int zeroPad = 0, string? textureName = null)
    {
        AnimationNames.Add(Invariant($"{animName}{start}{end}{zeroPad}{textureName}"));
        return GetFrames(new(animName, start, end, zeroPad, textureName, null));
    }

    public static IReadOnlyList<Sprite> GetAnimationFrames(
        string animName, int start, int end, Vector2 pivot, int zeroPad = 0, string? textureName = null)
    {
        AnimationNames.Add(Invariant($"{animName}{start}{end}{pivot.X}{pivot.Y}{zeroPad}{textureName}"));
        return GetFrames(new(animName, start, end, zeroPad, textureName, pivot));
    }

    /// <summary>The frames of a list of names without extensions. Only the same list object finds them cached.</summary>
    public static IReadOnlyList<Sprite> GetAnimationFramesFast(
        IReadOnlyList<string> frameNames, string? textureName, bool skipCache = false) =>
        !skipCache && FastAnimations.TryGetValue(frameNames, out var frames)
            ? frames
            : FastAnimations[frameNames] = Collect(frameNames, textureName, ignoreExtension: false, pivot: null);

    /// <summary>Whether a frame list was asked for by this name: its arguments joined, "petal151vfx" for ("petal", 1, 5, 1, "vfx").</summary>
    public static bool CheckIfAnimationExists(string name) => AnimationNames.Contains(name);

    public static string[] GenerateFrameNames(int start, int end, int zeroPad = 0, string? prefix = null) =>
        [.. FramesNumberArray(start, end).Select(number => prefix + number.PadLeft(zeroPad, '0'))];

    public static string[] FramesNumberArray(int start, int end, string? prefix = null, string? suffix = null) =>
        [.. Enumerable.Range(0, Math.Abs(end - start) + 1)
            .Select(i => $"{prefix}{(end < start ? start - i : start + i)}{suffix}")];

    static Sprite[] GetFrames(FrameRange range)
    {
        if (Animations.TryGetValue(range, out var frames)) return frames;
        var names = GenerateFrameNames(range.Start, range.End, range.ZeroPad, range.Prefix);
        return Animations[range] = Collect(names, range.Sheet, ignoreExtension: true, range.Pivot);
    }

    static Sprite[] Collect(IReadOnlyList<string> names, string? sheet, bool ignoreExtension, Vector2? pivot)
    {
        var frames = new List<Sprite>(names.Count);
        foreach (var name in names)
        {
            if (FindSprite(name, sheet, ignoreExtension) is not { } sprite) Log.Fault($"Missing frame {name}");
            else frames.Add(pivot is { } newPivot ? sprite.WithPivot(newPivot, Sprite.DefaultPixelsPerUnit) : sprite);
        }

        return [.. frames];
    }

    readonly record struct FrameRange(string Prefix, int Start, int End, int ZeroPad, string? Sheet, Vector2? Pivot);
}
