namespace Kelto.Engine;

/// <summary>The kind of network the device is on. Servers are told these names.</summary>
public enum Reachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
