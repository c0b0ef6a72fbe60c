namespace Gravelight.Framework;

/// <summary>Whether a picture covers what lies beneath it or brightens it.</summary>
public enum BlendMode { Normal, Add }
