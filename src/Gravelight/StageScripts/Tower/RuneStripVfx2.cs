namespace Gravelight.Objects;

/// <summary>A strip of red letters: a message from whoever is at the bottom of the tower.</summary>
public sealed class RuneStripVfx2 : RuneStrip
{
    static readonly string[] Letters = ["I", "A", "M", "A", "L", "I", "GRAVELIGHT ", "E", "H", "E", "R", "E"];

    public static RuneStrip Create(float x, float durationMillis, int flip, float alphaStart, float alphaEnd) =>
        new GameObject(nameof(RuneStripVfx2)).Add<RuneStripVfx2>().Init(x, durationMillis, flip, alphaStart, alphaEnd);

    protected override IEnumerable<Renderer> CreateSymbols() => Letters.Select(CreateRune);

    WorldText CreateRune(string letter) => GameObject.Child("RuneText")
        .Add(new WorldText { Text = letter, Color = Color.FromRgb(0xff0000), FontSize = 20, Edge = TextEdge.None });
}
