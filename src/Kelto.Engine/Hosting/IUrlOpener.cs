namespace Kelto.Engine;

/// <summary>Hands an address to the system's browser, mail client or store.</summary>
public interface IUrlOpener
{
    /// <summary>Runs <paramref name="failed"/> on the main thread, in a later frame, when nothing took the address.</summary>
    void Open(string url, Action failed);
}
