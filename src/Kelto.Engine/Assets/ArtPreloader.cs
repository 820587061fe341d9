namespace Kelto.Engine;

/// <summary>
/// A service that parses sprites in the background, one by one, as soon as they are loaded, and makes a coarse stand-in
/// of each. Without it each is parsed and rasterised in the frame that first draws it, which makes a popup stutter when
/// it first opens. With it, pictures are rasterised on other threads, and the stand-in shows until that is done.
/// </summary>
public sealed class ArtPreloader
{
    /// <summary>Completes when every sprite loaded so far has been parsed and has its stand-in.</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    // A drawing that cannot be parsed is reported when it is drawn.
    internal void Add(Sprite sprite) => Pending = Pending.ContinueWith(_ => sprite.Prepare(), TaskScheduler.Default);
}
