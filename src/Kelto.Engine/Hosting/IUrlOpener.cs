namespace Kelto.Engine;

/// <summary>Hands an address to the system's browser, mail client or store.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
