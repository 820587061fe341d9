/*
 * Shows the cached user and lets a developer change its type or group, or delete it from the
 * device. AttachDebug adds the overlay to the scene, and the entrance appears through its enable
 * flag, a call to ShowDebugEntrance or a tap gesture. The page's buttons start backend requests,
 * and their replies end in updateUserInfo, which redraws the whole text with a message at its
 * foot. OnUpdate watches for the gesture and turns the entrance's caption into a frame rate
 * display.
 */
using NimbaAdsHelper;
using NimbaDeviceInfo;
using NimbaNetwork;

namespace NimbaClient;

/// <summary>A developer's overlay on the backend user. Every build has it; only debug mode shows its entry.</summary>
[Template(nameof(NimbaClientDebug))]
public sealed partial class NimbaClientDebug : Component
{
    private const int SecretFingers = 3;
    private const int SecretTaps = 12;
    private const double FrameRateSeconds = 0.8;
    /// <summary>
    /// Limits the server's host to its first 20 characters on the page.
    /// </summary>
    private const int ShownHostLength = 20;

    private bool enable;
    private double lastFrameRateUpdateTime;
    private int framesSinceLastFrameRateUpdate;

    private static NimbaUser User => NimbaUserInfoCache.Instance.CurrentUser;

    /// <summary>
    /// The flag is set before the component joins the scene, because OnStarted reads it.
    /// </summary>
    public static void AttachDebug(bool enable) => Scene.Add(new NimbaClientDebug { enable = enable });

    public static void ShowDebugEntrance()
    {
        // Does nothing when no overlay is in the scene. The flag is set along with the node, so an
        // OnStarted that runs later does not hide the entrance again.
        if (Scene.Find<NimbaClientDebug>() is { } overlay)
            overlay.debugEntrance.Node.IsActive = overlay.enable = true;
    }

    /// <summary>
    /// Asks the scene to keep the overlay, as setup attaches it just once while the game goes on to
    /// load other scenes.
    /// </summary>
    protected override void OnCreated() => Scene.Keep(this);

    protected override void OnStarted()
    {
        debugEntrance.Node.IsActive = enable;
        Bind(debugEntrance, "onClickDebugEntrance", OpenPage);
        Bind(changeToM, "onClickChangeToM", () => ChangeUserType("m"));
        Bind(changeToG, "onClickChangeToG", () => ChangeUserType("g"));
        Bind(changeToL, "onClickChangeToL", () => ChangeUserType("l"));
        Bind(deleteUser, "onClickDeleteUser", DeleteUser);
        Bind(adsLog, "onClickAdsLog", OpenAdsLog);
        Bind(changeGroupButton, "onClickChangeGroupBtn", ChangeGroup);
        close.Clicked += ClosePage;
        updateUserInfo();
    }

    protected override void OnUpdate()
    {
        // The gesture needs exactly three fingers down, each with a tap count of twelve. It shows
        // the entrance and leaves enable as it was.
        if (Input.TouchCount == SecretFingers)
        {
            if (!Enumerable.Range(0, SecretFingers).All(HasTappedEnough))
                return;
            debugEntrance.Node.IsActive = true;
        }

        framesSinceLastFrameRateUpdate++;
        // With 48 frames in 0.8 seconds the caption reads "Debug-60". The early return below keeps
        // the divisor at 0.8 or more, so it is not zero.
        var elapsed = Time.Now - lastFrameRateUpdateTime;
        if (elapsed < FrameRateSeconds)
            return;
        debugEntranceText.Text = $"Debug-{framesSinceLastFrameRateUpdate / elapsed:0}";
        lastFrameRateUpdateTime = Time.Now;
        framesSinceLastFrameRateUpdate = 0;
    }

    private static bool HasTappedEnough(int finger)
    {
        // All stops at the first finger that falls short, so fewer than three counts may be
        // logged.
        var taps = Input.GetTouch(finger).TapCount;
        Log.Info("touch " + taps);
        return taps == SecretTaps;
    }

    private static void Bind(Button button, string logLine, Action action) => button.Clicked += () =>
    {
        Log.Info(logLine);
        action();
    };

    private void OpenPage()
    {
        debugPage.IsActive = true;
        // Redrawn at each opening, since the user may have changed while the page was hidden; this
        // also clears the last message.
        updateUserInfo();
    }

    private void ClosePage() => debugPage.IsActive = false;

    private void updateUserInfo(string? appendix = null)
    {
        // The last two lines appear just when there is a message to show.
        string[] lines =
        [
            "\tUser ID:   \t" + User.user_id,
            "\tUser Type: \t" + User.ut,
            "\tClient Name: " + NimbaAPIBaseHelper.nimba_client_name,
            "\tApp Version: " + App.Version,
            "    Custom Group:" + User.custom_group,
            "    Server: " + string.Concat(NimbaAPIBaseHelper.Domain.Take(ShownHostLength)),
            .. string.IsNullOrEmpty(appendix) ? [] : (string[])["\tMessage", "\t" + appendix],
        ];
        userInfoText.Text = string.Concat(lines.Select(line => line + "\n"));
    }

    private void ChangeUserType(string target)
    {
        // A type the user already has is answered on the page without a request.
        if (User.ut == target)
        {
            updateUserInfo($"Aready {target} User");
            return;
        }
        // Shown before the request and taken down by Finish, which both the success and the
        // failure handler call.
        NimbaToast.Instance.ShowToastActivity(NimbaToastPosition.Center);
        Client.ChangeUT(target, _ => Finish($"Change->{target} OK"), error => Finish(Failure(target, error)));

        void Finish(string message)
        {
            NimbaToast.Instance.HideToastActivity();
            updateUserInfo(message);
        }
    }

    private void DeleteUser()
    {
        NimbaUserInfoCache.Instance.DeleteUserFromDevice();
        updateUserInfo("User Delete, Please Reset things like IDFA");
    }

    private void OpenAdsLog()
    {
        // The console is optional in a build; the page closes whether or not it was created.
        if (OptionalComponents.Create(nameof(DebugEventLogController)) is Component console)
            Scene.Add(console);
        ClosePage();
    }

    private void ChangeGroup()
    {
        // The text must be exactly one of these digits; an empty field, "5" or " 1" is ignored
        // without a message.
        if (changeGroupNumInputField.Text is not ("1" or "2" or "3" or "4"))
            return;
        var group = "group_" + changeGroupNumInputField.Text;
        Client.UpdateCurrentUserCustomGroup(group, reply =>
        {
            // The backend's group wins over the requested one. Entering "2" asks for "group_2",
            // which is also the value used when the reply names no group.
            var accepted = reply.user?.custom_group ?? group;
            updateUserInfo($"Change->{accepted} OK");
            // Done after success alone, so a refused change keeps the old channel. GameSetup
            // passes this string to analytics when it starts.
            NimbaDeviceCommonInfoFetcher.SetUmengChannelString(accepted);
        }, error => updateUserInfo(Failure(group, error)));
    }

    /// <summary>
    /// Masked because the error's text goes to the screen and could carry a key or token.
    /// </summary>
    private static string Failure(string target, NetworkError error) => Secrets.Mask($"Change->{target} fail:{error}");
}
