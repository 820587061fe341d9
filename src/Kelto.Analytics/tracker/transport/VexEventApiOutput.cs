namespace VexEventSystem;

/// <summary>The collector's reply. Its HTTP status alone decides whether the upload worked.</summary>
public abstract class VexEventApiOutput
{
    public int status;
    public string? msg;
}
