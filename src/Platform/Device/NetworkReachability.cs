/*
 * Separates being offline from two ways online; ServiceFaults.Pass tests only for NotReachable.
 */
namespace Vesk.Platform;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
