namespace NimbaNetwork;

/// <summary>The reply to the sample request.</summary>
public sealed class ReportClickOutput : NimbaAPIOutput
{
    public long utc_time;
}
