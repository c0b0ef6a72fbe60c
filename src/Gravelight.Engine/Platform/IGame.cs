namespace Gravelight.Engine;

/// <summary>What a host runs.</summary>
public interface IGame
{
    /// <summary>Binds the services that live as long as the process, registers the scenes and asks for the first.</summary>
    void Install(Container services);
}
