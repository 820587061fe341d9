/*
 * Builds a mailto link with a subject, the user ID and device details, and passes it to
 * KeltoMessageBoxManager.OpenLink. Each part is escaped on its own before SendEmail joins them
 * with the link's separators.
 */
using NimbaClient;
using NimbaDeviceInfo;

namespace KeltoView;

/// <summary>Starts a mail to the developers in the player's mail program.</summary>
public static class FeedbackMail
{
    private const string AddressSetting = "links.feedbackEmail";
    private const string DefaultAddress = "feedback@kelto.example";

    /// <summary>
    /// A non-empty address from the remote config wins, then the setting, then the constant; a null
    /// anywhere along the config path falls through.
    /// </summary>
    private static string Address => NimbaConfigCache.Instance.RemoteConfig?.misc_config?.feedback_email is { Length: > 0 } remote
        ? remote
        : App.Settings.Get(AddressSetting) ?? DefaultAddress;

    public static void SendEmail()
    {
        var subject = MyEscapeURL($"Feedback for {App.Name}{App.Version}");
        // Read once, so the link and the plain address beside it agree.
        var address = Address;
        KeltoMessageBoxManager.OpenLink($"mailto:{EscapeAddress(address)}?subject={subject}&body={EmailBody()}", address);
    }

    private static string EmailBody()
    {
        var userId = NimbaUserInfoCache.Instance.CurrentUser.user_id;
        return MyEscapeURL("Please write your own message here.\n\n\n\n"
            + $"\nUser ID: {(string.IsNullOrEmpty(userId) ? "Anonymous" : userId)}"
            + $"\nOs version: {NimbaDeviceCommonInfoFetcher.OSTypeVersion()}"
            + $"\nDevice Model: {NimbaDeviceCommonInfoFetcher.DeviceModel()}"
            + $"\nDevice Resolution: {Screen.Width}*{Screen.Height}");
    }

    /// <summary>
    /// Turns a space into %20 rather than a plus sign, and a line feed into %0A, so the body keeps
    /// its lines.
    /// </summary>
    private static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    // The address may come from the server: all but its last "@" is escaped, so it cannot add recipients or fields.
    private static string EscapeAddress(string address) => address.LastIndexOf('@') is >= 0 and var at
        ? $"{MyEscapeURL(address[..at])}@{MyEscapeURL(address[(at + 1)..])}"
        : MyEscapeURL(address);
}
