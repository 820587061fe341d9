namespace NimbaDeviceInfo;

/// <summary>The host's native classes, called by class and method name.</summary>
public interface IDeviceBridge
{
    string Text(string className, string method);

    int Number(string className, string method);

    void Run(string className, string method);
}
