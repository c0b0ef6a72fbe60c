/*
 * Renders one sound to a 16-bit stereo WAV file and prints its length, levels and cost. Run
 * gathers the files of both sound folders into a SoundLibrary, looks the name up, renders the
 * score and passes its frames to WriteWave. An InvalidDataException on the way, such as for an
 * unknown name, is printed and gives exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Gravelight.Workbench;

/// <summary>Renders an effect or a track straight from the sound files, so that an edit can be heard without a build.</summary>
sealed class SoundVerb : IVerb
{
    public Command Build()
    {
        var name = new Argument<string>("NAME") { Description = "An effect (Gem or sfx_gem) or a track (BGM_Forest)." };
        var output = new Option<string>("--out") { Description = "The WAV file to write.", Required = true };
        var command = new Command("sound", "Renders an effect or a track, and prints its length and levels.") { name, output };
        command.SetAction(result => Run(result.GetValue(name)!, result.GetValue(output)!));
        return command;
    }

    static int Run(string name, string output)
    {
        try
        {
            var files = new[] { "sounds", "music" }.SelectMany(folder => Directory.GetFiles(Sources.Folder(folder)));
            var library = new SoundLibrary(files.Select(file => (file, File.ReadAllText(file))));
            // The name of an SfxType member becomes that of its group; any other is looked up as
            // it stands. IsDefined is needed because TryParse accepts numbers too.
            if (Enum.TryParse(name, out SfxType type) && Enum.IsDefined(type) && type != SfxType.None)
                name = SoundManager.GroupOf(type);
            var score = library.Find(name) ?? throw new InvalidDataException($"No effect or track is called \"{name}\".");

            var watch = Stopwatch.StartNew();
            var frames = score.Render();
            // Render time over playing time: half a second for ten seconds of sound gives 0.05,
            // printed as 5.0%.
            var load = watch.Elapsed.TotalSeconds * Mixer.SampleRate / frames.Length;
            WriteWave(output, frames);
            Console.WriteLine($"{name}: {score.Length:0.000} s, peak {SoundLevels.Peak(frames):0.00}, "
                + $"mean {SoundLevels.MeanDecibels(frames):0.0} dBFS, {load * 100:0.0}% of a core");
            return 0;
        }
        catch (InvalidDataException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    static void WriteWave(string path, Vector2[] frames)
    {
        // The types matter as much as the values: Write puts out 2 bytes for a short and 4 for an
        // int, as the header needs.
        const short Pcm = 1, Channels = 2, Bits = 16, FrameBytes = Channels * Bits / 8;
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data chunk's head make 36. 1,000 frames of 4 bytes give 4036.
        const int FormatBytes = 16, HeaderBytes = 36;
        // GetFullPath gives a bare file name a folder; without it CreateDirectory would get an
        // empty string and throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + frames.Length * FrameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(frames.Length * FrameBytes);
        foreach (var frame in frames)
        {
            // Clamped first, as a value above 1 would not fit a short. 0.5 becomes 16383, its
            // fraction cut off.
            file.Write((short)(Math.Clamp(frame.X, -1, 1) * short.MaxValue));
            file.Write((short)(Math.Clamp(frame.Y, -1, 1) * short.MaxValue));
        }
    }
}
