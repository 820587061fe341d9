namespace Kelto.Engine;

/// <summary>
/// A service that parses sprites in the background, one by one, as soon as they are loaded. Without it each is parsed
/// in the frame that first draws it, which makes a popup stutter when it first opens. With it, huge pictures are
/// rasterised in the background too.
/// </summary>
public sealed class ArtPreloader
{
    /// <summary>Completes when every sprite loaded so far has been parsed.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    // A drawing that cannot be parsed is reported when it is drawn.
    internal void Add(Sprite sprite) => Pending = Pending.ContinueWith(_ => sprite.Prepare(), TaskScheduler.Default);
}
