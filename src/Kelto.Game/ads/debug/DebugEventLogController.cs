/*
 * Keeps a single ads console on screen by holding its node in a static field: asking for the
 * console again while that node is alive does nothing, and dismissing it destroys the node and
 * clears the field.
 */
namespace NimbaAdsHelper;

/// <summary>Opens and closes the ads console. Putting one in a scene opens it too.</summary>
public class DebugEventLogController : Component
{
    private static readonly RunLocal<Node?> debugView = new();

    protected override void OnCreated() => ShowDebugView();

    public static void ShowDebugView()
    {
        if (debugView.Value.IsAlive())
            return;
        DebugEventLogManager.EnableDebugLog();
        debugView.Value = Scene.Add(new DebugEventLogView()).Node;
    }

    public static void DismissDebugView()
    {
        debugView.Value.OrNull()?.Destroy();
        debugView.Value = null;
    }

    public static void ProvidePrettyPrintMonetizationAdsConfigJson(AdsFormat adsFormat, string json) =>
        DebugEventLogManager.Instance.SetAdConfigWithPrettyPrintJson(adsFormat, json);
}
