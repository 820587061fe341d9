namespace NimbaAdsPlatform;

/// <summary>The keywords by which the SDK tells of one full-screen format's loading and hiding.</summary>
internal sealed record FullscreenWords(string Loaded, string LoadFailed, string Hidden);
