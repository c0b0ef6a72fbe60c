namespace Gravelight.Framework;

/// <summary>Reports on a voice that may not be there.</summary>
public sealed class AudioSourcePreview : Component
{
    public Voice? Source { get; set; }
    public bool IsPlaying => Source?.IsPlaying ?? false;
    public float CurrentTime => Source?.Time ?? 0;
}
