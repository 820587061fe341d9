namespace VexEventSystem;

/// <summary>The body of an upload: the encrypted batch.</summary>
public abstract class VexEventApiInput
{
    public string? data;

    public override string? ToString() => data;
}
