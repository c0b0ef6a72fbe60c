namespace Gravelight.Framework;

/// <summary>Scratch values for whoever moves a bob. The blitter never reads them.</summary>
public sealed class BobData
{
    public float Vx, Vy, Bounce, Right, Left, Top, Bottom;
    public int ID;

    public void Reset() => Vx = Vy = Bounce = Right = Left = Top = Bottom = ID = 0;
}
