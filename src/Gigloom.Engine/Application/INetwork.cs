namespace Gigloom.Engine;

public interface INetwork
{
    /// <summary>Whether the machine has a connection at all; a server may still not answer.</summary>
    bool IsReachable { get; }
}
