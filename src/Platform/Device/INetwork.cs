/*
 * Tells ServiceFaults.Pass whether a call that needs the network can go through.
 */
namespace Vesk.Platform;

public interface INetwork
{
    NetworkReachability Reachability { get; }
}
