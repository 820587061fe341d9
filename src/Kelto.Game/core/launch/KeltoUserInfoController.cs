namespace KeltoRoot;

/// <summary>Remembers whether the backend has accepted this run's login.</summary>
public sealed class KeltoUserInfoController : Singleton<KeltoUserInfoController>
{
    public bool IsLoggedIn { get; set; }
}
