namespace KeltoView;

/// <summary>The small messages that any screen may show.</summary>
public static class KeltoMessageBoxManager
{
    private const string WaitingMaskPath = KeltoViewPrefabName.KELTO_GAMELOADINGVIEW;
    private const string LinkFailedTip = "Base_Tip_Link_Failed";

    public static Template? ObjGetCashItem => AssetUtils.GetGame("GetCashItem", "GameView/Common");

    /// <summary>
    /// Shows a text for a while, clear of the controls and texts of the screen under it. Each parent has one tip; without a
    /// parent it is the one above all popups. A parent that places its tips puts it where it hides nothing of its own.
    /// </summary>
    public static KeltoLabelTipsView ShowLabelTips(string message, Node? parent = null, float stayTime = 3)
    {
        parent = parent.OrNull() ?? KeltoWindowManager.GetWindow(WindowLayer.Tips);
        var tip = GetInChildren<KeltoLabelTipsView>(parent)
            ?? AssetUtils.GetPrefabView(KeltoLabelTipsView.Path)!.Instantiate(parent).Get<KeltoLabelTipsView>();
        if (!tip.Node.IsActive || tip.Tips != message)
        {
            tip.Show(message, stayTime);
            if (parent.Find<IPlacesTips>() is { } places)
                places.Place(tip);
            else
                tip.KeepClear();
        }

        return tip;
    }

    /// <summary>
    /// Opens an address outside the game. When nothing on the machine can, the player is told, with
    /// <paramref name="shown"/> to go to by other means, and <paramref name="failed"/> runs.
    /// </summary>
    public static void OpenLink(string url, string shown, Action? failed = null) => App.OpenUrl(url, () =>
    {
        ShowLabelTips(Kit.Localize(LinkFailedTip, shown));
        failed?.Invoke();
    });

    public static void ShowConfirmView(
        string title, string content, string confirm, string cancel, Action? onConfirm = null, Action? onCancel = null) =>
        KeltoWindowManager.ShowPopupView(KeltoCommonConfirmView.Path)?.Get<KeltoCommonConfirmView>()
            .Init(title, content, confirm, cancel, onConfirm, onCancel);

    /// <summary>
    /// Tells the player something that asks for no choice: one button, or the back button, closes it, and then
    /// <paramref name="onClose"/> runs, once.
    /// </summary>
    public static void ShowMessage(string title, string content, string ok, Action onClose)
    {
        if (KeltoWindowManager.ShowPopupView(KeltoCommonConfirmView.Path)?.Get<KeltoCommonConfirmView>() is not { } view)
        {
            onClose();
            return;
        }

        var closed = false;
        void Close()
        {
            if (!closed)
                onClose();
            closed = true;
        }

        view.Init(title, content, ok, "", Close, null);
        view.CancelButton.Node.IsActive = false;
        view.BackButton.Clicked += Close;
    }

    /// <summary>Points the tapping hand at a target; null without a key or a target.</summary>
    public static KeltoGuideView? ShowGuideView(string? key, Node? rectTrans, bool isOnce, Vector2 offset)
    {
        const string path = KeltoViewPrefabName.KELTO_GUIDEVIEW;
        if (string.IsNullOrEmpty(key) || !rectTrans.IsAlive())
            return null;
        var view = (KeltoWindowManager.GetView(path) ?? KeltoWindowManager.ShowPopupView(path))?.Get<KeltoGuideView>();
        view?.Init(key, rectTrans, isOnce, offset, rotation: 0);
        return view;
    }

    /// <summary>Blocks all taps until <see cref="CloseLoadingView"/>.</summary>
    public static void ShowLoadingView()
    {
        if (KeltoWindowManager.GetView(WaitingMaskPath) == null)
            KeltoWindowManager.ShowLoadingView(WaitingMaskPath);
    }

    public static void CloseLoadingView() => KeltoWindowManager.CloseView(WaitingMaskPath);

    public static Node ShowGetCashItem(
        Node parent, Vector2 worldPos, double cash, float offsetY, float duration, float scale, Action? afterFinished = null)
    {
        var item = ObjGetCashItem!.Instantiate(parent).Scaled(scale);
        item.WorldPosition = worldPos;
        item.Get<KeltoGetCashItem>().Init(cash, offsetY, duration, afterFinished);
        return item;
    }

    /// <summary>The first direct child's component of that type.</summary>
    public static T? GetInChildren<T>(Node trans) where T : class =>
        trans.Children.Select(child => child.Find<T>()).FirstOrDefault(found => found != null);
}
