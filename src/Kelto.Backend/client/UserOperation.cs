using NimbaNetwork;

namespace NimbaClient;

/// <summary>An operation whose route ends in the current user's id, as it stands when the request is created.</summary>
public abstract class UserOperation(string method, string prefix, string withoutId = UserOperation.NoUserId)
    : NimbaAPIOperation(method, prefix + Segment(withoutId))
{
    public const string NoUserId = "no_user_id";

    protected void AddQuery(string name, string value) =>
        route += $"{(route.Contains('?') ? '&' : '?')}{name}={Uri.EscapeDataString(value)}";

    private static string Segment(string withoutId) =>
        NimbaUserInfoCache.Instance.CurrentUser.user_id is { Length: > 0 } id ? Uri.EscapeDataString(id) : withoutId;
}
