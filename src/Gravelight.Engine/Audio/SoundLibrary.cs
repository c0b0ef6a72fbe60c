using System.Collections.Concurrent;
using System.Threading;
using System.Threading.Tasks;

namespace Gravelight.Engine;

/// <summary>The effects and tracks of a set of sound files, by name. Each is only worked out when first asked for.</summary>
public sealed class SoundLibrary
{
    static readonly Lazy<SoundLibrary> FromContent = new(ReadContent);

    readonly Dictionary<string, List<ScoreLine>> _sources = [], _instrumentSources = [];
    readonly Dictionary<string, ScoreLine> _bands = [], _figures = [];
    readonly ConcurrentDictionary<string, Score> _scores = new();
    readonly ConcurrentDictionary<string, SynthInstrument> _instruments = new();

    public SoundLibrary(IEnumerable<(string File, string Text)> files)
    {
        foreach (var (file, text) in files) Add(file, text);
    }

    /// <summary>The game's own sounds and music.</summary>
    public static SoundLibrary Installed => FromContent.Value;

    public IEnumerable<string> Names => _sources.Keys;

    /// <exception cref="InvalidDataException">The score is written wrongly; the message has its file and line.</exception>
    public Score? Find(string name) => _sources.ContainsKey(name)
        ? _scores.GetOrAdd(name, static (key, self) => new ScoreWriter(self).Write(self._sources[key]), this)
        : null;

    /// <summary>
    /// Works out these tracks on a worker, ahead of their first playing, which would otherwise take a step's share of a
    /// second and more. Names of no track are passed over.
    /// </summary>
    /// <returns>Done once all are.</returns>
    public Task WriteAhead(IEnumerable<string> names)
    {
        string[] known = [.. names.Where(_sources.ContainsKey)];
        return Task.Run(() =>
        {
            foreach (var name in known)
            {
                try
                {
                    Find(name);
                }
                catch (InvalidDataException)
                {
                    // Raised again, on the main thread, for whoever plays it.
                }
            }
        });
    }

    /// <summary>Renders the short effects ahead of their first use, which would otherwise hold up the device.</summary>
    internal void RenderEffectsInBackground() =>
        new Thread(RenderEffects) { IsBackground = true, Name = "Sound effects" }.Start();

    internal List<ScoreLine>? LinesOf(string name) => _sources.GetValueOrDefault(name);

    internal ScoreLine? Band(string name) => _bands.GetValueOrDefault(name);

    internal string? Figure(string name) => _figures.TryGetValue(name, out var line) ? string.Concat(line.Words.Skip(2)) : null;

    internal SynthInstrument? Instrument(string name) =>
        _instrumentSources.TryGetValue(name, out var lines)
            ? _instruments.GetOrAdd(name, _ => SynthInstrument.Read(lines))
            : null;

    static SoundLibrary ReadContent() => Assets.List("sounds").Concat(Assets.List("music"))
        .Aggregate(new SoundLibrary([]), (library, file) => Assets.Read(file, text => library.Add(file, text)));

    SoundLibrary Add(string file, string text)
    {
        List<ScoreLine>? open = null;
        foreach (var line in ScoreLine.Split(file, text))
        {
            switch (line.Keyword)
            {
                case "sound" or "track": Define(_sources, line, open = [line]); break;
                case "instrument": Define(_instrumentSources, line, open = [line]); break;
                case "figure": Define(_figures, line, line); break;
                case "band" when open is null: Define(_bands, line, line); break;
                default: (open ?? throw line.Fault("this line belongs to no sound, track or instrument")).Add(line); break;
            }
        }

        return this;
    }

    static void Define<T>(Dictionary<string, T> table, ScoreLine line, T value)
    {
        if (!table.TryAdd(line.Argument, value)) throw line.Fault($"\"{line.Argument}\" is defined twice");
    }

    void RenderEffects()
    {
        foreach (var (name, lines) in _sources)
        {
            try
            {
                if (lines[0].Keyword == "sound" && Find(name) is { IsStreamed: false } score) score.Open(0);
            }
            catch (InvalidDataException)
            {
                // Raised again, on the main thread, for whoever plays it.
            }
        }
    }
}
