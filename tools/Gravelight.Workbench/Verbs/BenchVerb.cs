using System.CommandLine;
using Gravelight.Desktop;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gravelight.Workbench;

/// <summary>Measures the frame under a fixed load. The figures mean something in a Release build only.</summary>
sealed class BenchVerb : IVerb
{
    const int WarmUpFrames = 600;

    /// <summary>A software rasteriser takes many times as long as the rest, so only some of the frames are rasterised.</summary>
    const int FramesPerDrawnFrame = 6;

    const int ApartWarmUpFrames = 10;

    public Command Build()
    {
        var scale =
            new Option<int>("--scale") { Description = "Multiplies the load and its area.", DefaultValueFactory = _ => 1 };
        var sprites = new Option<int?>("--sprites") { Description = "Draws this many plain 32 x 32 sprites instead." };
        var frames = new Option<int>("--frames") { Description = "How many to measure.", DefaultValueFactory = _ => 3600 };
        var shot = new Option<string>("--shot") { Description = "A PNG file for the last frame." };
        var command = new Command("bench", "Measures a run held at 500 enemies, 400 gems and 1,000 shots. The last line is JSON.")
        {
            scale, sprites, frames, shot,
        };
        command.SetAction(given =>
        {
            var result = given.GetValue(sprites) is { } count
                ? MeasureSprites(count, given.GetValue(frames))
                : MeasureRun(given.GetValue(scale), given.GetValue(frames), given.GetValue(shot));
            Console.WriteLine(result.ToString(Formatting.None));
        });
        return command;
    }

    static JObject MeasureRun(int scale, int frames, string? shot)
    {
        using var game = new DrivenGame();
        game.Boot();
        var crush = new Crush(game, scale);
        var (enemies, gems, projectiles) = (0L, 0L, 0L);
        var figures = Measure(frames, crush.Step, () =>
            (enemies, gems, projectiles) = (enemies + crush.Enemies, gems + crush.Gems, projectiles + crush.Projectiles));
        if (shot is not null) game.SaveScreenshot(shot);

        var held =
            new JObject { ["enemies"] = enemies / frames, ["gems"] = gems / frames, ["projectiles"] = projectiles / frames };
        held.Merge(figures);
        (held["hitsPerSecond"], held["killsPerSecond"]) = (crush.Hits / crush.Seconds, crush.Kills / crush.Seconds);
        return held;
    }

    static JObject MeasureSprites(int count, int frames)
    {
        using var host = HeadlessHost.Start();
        var figures = Measure(frames, new SpriteSwarm(count).Step, () => { });
        figures.AddFirst(new JProperty("sprites", count));
        return figures;
    }

    static JObject Measure(int frames, Action step, Action count)
    {
        using var canvas = new OffscreenCanvas();
        Action list = () => Drawing.Build();
        Action wholeFrame = () =>
        {
            step();
            canvas.DrawFrame();
            canvas.Device.Finish();
        };
        for (var i = 0; i < WarmUpFrames; i++) (i % FramesPerDrawnFrame == 0 ? wholeFrame : step + list)();

        var (updates, lists, wholeFrames, before) = (new FrameMeter(), new FrameMeter(), new FrameMeter(), GC.CollectionCount(2));
        for (var i = 0; i < frames; i++)
        {
            updates.Measure(step);
            lists.Measure(list);
            count();
        }

        var fullCollections = GC.CollectionCount(2) - before;

        // In the window, a frame is drawn while the game takes its next step: a whole frame lasts as long as the slower.
        var (thread, device) = canvas.DrawApart();
        using (thread)
        {
            Action apart = () =>
            {
                step();
                device.ShowFrame();
            };
            // The lists handed to the drawing thread grow to the frame's size in their first frames, as in a window's first
            // seconds, and those of the size of 500 enemies are large objects, whose allowance a full collection renews.
            for (var i = 0; i < ApartWarmUpFrames; i++) apart();
            device.Wait();
            before = GC.CollectionCount(2);
            for (var i = 0; i < frames; i += FramesPerDrawnFrame) wholeFrames.Measure(apart);
            device.Wait();
            fullCollections += GC.CollectionCount(2) - before;
        }

        return new JObject
        {
            ["updateMsP50"] = updates.Percentile(50),
            ["updateMsP99"] = updates.Percentile(99),
            ["drawListMsP50"] = lists.Percentile(50),
            ["frameMsP50"] = wholeFrames.Percentile(50),
            ["drawCalls"] = canvas.Device.DrawCalls,
            ["allocBytesPerFrame"] = updates.BytesPerFrame + lists.BytesPerFrame,
            ["gen2Collections"] = fullCollections,
            ["workingSetMb"] = Environment.WorkingSet / 1_000_000,
        };
    }
}
