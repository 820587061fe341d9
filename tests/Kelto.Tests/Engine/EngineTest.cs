namespace Kelto.Tests.Engine;

/// <summary>A bare runtime with one canvas.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Root = Scene.Add(new Canvas()).Node;

    protected HeadlessHost Host { get; } = new();
    protected Node Root { get; }
    protected List<string> Seen { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    /// <summary>Checks what has been written down since the last check.</summary>
    protected void Expect(params string[] expected)
    {
        Assert.Equal(expected, Seen);
        Seen.Clear();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
