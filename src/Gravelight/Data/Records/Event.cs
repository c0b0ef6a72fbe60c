using Newtonsoft.Json.Linq;

namespace Gravelight.Data;

/// <summary>A scripted happening in a minute of a stage.</summary>
public sealed class Event
{
    /// <summary>The name of a <see cref="StageEventType"/>.</summary>
    public string eventType { get; set; } = "";

    /// <summary>Milliseconds before each occurrence; 0 runs the event once, at once.</summary>
    public float delay { get; set; }

    /// <summary>Occurrences after the first.</summary>
    public int repeat { get; set; }

    public float? chance { get; set; }
    public float? duration { get; set; }
    public int moreX { get; set; }

    /// <summary>A number or a name, as the event requires.</summary>
    public JToken? moreY { get; set; }

    public float moreZ { get; set; }
}
