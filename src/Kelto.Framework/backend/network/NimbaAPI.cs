namespace NimbaNetwork;

/// <summary>The operation, input and output that describe one exchange.</summary>
public class NimbaAPI<Op, In, Out> where Op : new() where In : new() where Out : new()
{
    public Op operation = new();
    public In input = new();
    public Out output = new();
}
