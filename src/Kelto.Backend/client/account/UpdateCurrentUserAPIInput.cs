using NimbaNetwork;

namespace NimbaClient;

/// <summary>Carries the cached user record itself, not a copy.</summary>
public sealed class UpdateCurrentUserAPIInput : NimbaAPIInput
{
    public string? action;
    public NimbaUser user = NimbaUserInfoCache.Instance.CurrentUser;
}
