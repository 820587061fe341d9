namespace NimbaAdsHelper;

/// <summary>The base of the ads layer's single objects.</summary>
public abstract class Singleton<T> : GameUtil.Singleton<T> where T : class, new();
