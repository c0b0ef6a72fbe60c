namespace Gravelight.Engine;

/// <summary>Whose scale sizes a particle system: its own, or its own with that of its parents.</summary>
public enum ParticleScaling { Local, Hierarchy }
