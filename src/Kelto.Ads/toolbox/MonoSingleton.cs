namespace NimbaAdsHelper;

/// <summary>The base of the ads layer's single scene components.</summary>
public abstract class MonoSingleton<T> : GameUtil.MonoSingleton<T> where T : MonoSingleton<T>, new();
