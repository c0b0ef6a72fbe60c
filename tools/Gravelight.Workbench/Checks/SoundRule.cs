/*
 * Lists what the game expects of its sounds, renders each one and measures it. Check builds an
 * Expected for each effect group and track, Examine finds its score in the library, and FaultsOf
 * measures length, peak, mean level and the seam or end. Names in the library that nothing expects
 * are reported last.
 */
namespace Gravelight.Workbench;

/// <summary>Renders every effect and track: none may be missing, silent, clipped, or of the wrong level or length.</summary>
sealed class SoundRule : ICheckRule
{
    const double MusicDecibels = -19, DecibelTolerance = 1.5;
    const double ShortestLoop = 45, LengthTolerance = 0.005;
    const float Audible = 0.02f, AudibleStep = 0.005f;
    const int SeamFrames = 100;

    // The lengths that scripts and pages count on.
    static readonly Dictionary<SfxType, double> EffectLengths = new()
    {
        [SfxType.Treasure1] = 9.573,
        [SfxType.Treasure1B] = 9.573,
        [SfxType.Treasure2] = 14.588,
        [SfxType.Treasure2B] = 14.588,
        [SfxType.Treasure3] = 19.077,
        [SfxType.Treasure3B] = 19.077,
    };

    /// <summary>
    /// Equal bounds ask for one exact length, give or take LengthTolerance: 35.733 allows 35.728 to
    /// 35.738. Tracks that are not listed need only last ShortestLoop.
    /// </summary>
    static readonly Dictionary<BgmType, (double Least, double Most)> TrackLengths = new()
    {
        [BgmType.BGM_Tower] = (101.048, 101.048),
        [BgmType.BGM_Chapet] = (91, 120),
        [BgmType.TheEndIntro] = (4.8, 60),
        [BgmType.Phase0] = (32.407, 60),
        [BgmType.Phase1] = (35.733, 35.733),
        [BgmType.Phase2] = (44.682, 44.682),
        [BgmType.Phase3] = (42.834, 42.834),
        [BgmType.Phase4] = (35.744, 35.744),
        [BgmType.Phase5] = (45.5, 60),
    };

    public IEnumerable<CheckFault> Check()
    {
        var effects = Enum.GetValues<SfxType>().Where(type => type != SfxType.None).Select(type => new Expected(
            SoundManager.GroupOf(type),
            EffectLengths.TryGetValue(type, out var length) ? (length, length) : (0, double.MaxValue),
            Loops: type is SfxType.Wind or SfxType.Noise));
        var tracks = Enum.GetValues<BgmType>().Where(type => type != BgmType.NONE).Select(type => new Expected(
            type.ToString(), TrackLengths.GetValueOrDefault(type, (ShortestLoop, double.MaxValue)), Loops: true, MusicDecibels));
        // Effects of one group give equal records, which Distinct merges, so a shared sound is
        // rendered once for the same demands.
        var expected = tracks.Concat(effects).Distinct().ToList();

        var library = SoundLibrary.Installed;
        var unused = library.Names.Except(expected.Select(sound => sound.Name));
        // Rendering is spread over threads, while AsOrdered keeps the faults in the order of the
        // expected sounds.
        return expected.AsParallel().AsOrdered().SelectMany(sound => Examine(library, sound)).AsEnumerable()
            .Concat(unused.Select(name => new CheckFault(name, "no effect or track of the game has this name")));
    }

    static IEnumerable<CheckFault> Examine(SoundLibrary library, Expected expected)
    {
        try
        {
            return library.Find(expected.Name) is { } score
                ? FaultsOf(score, expected).Select(reason => new CheckFault(score.Place, $"{score.Name} {reason}"))
                : [new CheckFault(expected.Name, "has no recipe or score")];
        }
        catch (InvalidDataException fault)
        {
            return [new CheckFault(expected.Name, fault.Message)];
        }
    }

    static IEnumerable<string> FaultsOf(Score score, Expected expected)
    {
        var (least, most) = expected.Seconds;
        if (score.Length < least - LengthTolerance) yield return $"lasts {score.Length:0.000} s, less than {least} s";
        if (score.Length > most + LengthTolerance) yield return $"lasts {score.Length:0.000} s, more than {most} s";

        // A loop is rendered one second past its length, so that the frames hold the seam and what
        // follows it.
        var frames = expected.Loops ? score.Render(loop: true, score.Length + 1) : score.Render();
        var peak = SoundLevels.Peak(frames);
        if (peak < Audible) yield return "is silent";
        else if (!(peak < 1)) yield return $"clips, peaking at {peak:0.00}";

        var mean = SoundLevels.MeanDecibels(frames);
        // Without an expected level the mean is compared with itself, which never fails. Music may
        // lie between -20.5 and -17.5 dBFS.
        if (Math.Abs(mean - (expected.Decibels ?? mean)) > DecibelTolerance)
            yield return $"has a mean level of {mean:0.0} dBFS, not {expected.Decibels}";

        if (expected.Loops && ClicksAt(frames, (int)(score.Length * Mixer.SampleRate))) yield return "clicks at its seam";
        // A sound that does not loop must have faded almost to nothing by its last frame, since a
        // sudden stop is heard as a click.
        if (!expected.Loops && frames[^1].Length() > AudibleStep) yield return "ends with a click";
    }

    // A drum may well fall on the seam, so it is only held against the sharpest edge elsewhere.
    static bool ClicksAt(ReadOnlySpan<Vector2> frames, int seam) =>
        SoundLevels.LargestStep(frames.Slice(seam - SeamFrames, 2 * SeamFrames))
        > 1.25f * SoundLevels.LargestStep(frames[..(seam - SeamFrames)]);

    /// <summary>
    /// Distinct relies on this being a record, compared by value. Decibels is null where no level
    /// is demanded, as for effects.
    /// </summary>
    sealed record Expected(string Name, (double Least, double Most) Seconds, bool Loops, double? Decibels = null);
}
