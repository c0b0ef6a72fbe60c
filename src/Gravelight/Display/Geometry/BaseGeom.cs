namespace Gravelight.Framework;

/// <summary>A plain shape without a unit of its own; y points up.</summary>
public abstract class BaseGeom;
