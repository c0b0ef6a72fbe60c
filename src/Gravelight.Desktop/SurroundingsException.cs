namespace Gravelight.Desktop;

/// <summary>The machine lacks something the game cannot do without. The message is one sentence for the player.</summary>
public sealed class SurroundingsException(string message) : Exception(message);
