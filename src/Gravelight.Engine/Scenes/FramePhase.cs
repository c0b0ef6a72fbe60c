namespace Gravelight.Engine;

/// <summary>Landmarks in the order of the frame hooks. Equal orders run as they were enabled.</summary>
public static class FramePhase
{
    public const int Input = -300, Driver = -200, Tickables = -100, Default = 0, Physics = 100;
}

/// <summary>Landmarks in the order of the late hooks.</summary>
public static class LatePhase
{
    public const int Physics = -100, Default = 0, Camera = 100, AfterCamera = 150, Particles = 200, Layout = 300;
}
