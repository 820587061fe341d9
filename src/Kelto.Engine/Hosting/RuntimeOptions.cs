namespace Kelto.Engine;

/// <summary>What a host decides about a run before it starts.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }
    public IClock Clock { get; init; } = new SystemClock();
    public int Seed { get; init; } = Random.Shared.Next();
    public bool IsDevelopment { get; init; }
    public Settings Settings { get; init; } = Settings.Empty;
    public ContentFolder Content { get; init; } = ContentFolder.Shipped;
}
