using NimbaClient;

namespace KeltoView;

/// <summary>Rewords the label of a video button for the user types "m" and "m2".</summary>
public sealed class KeltoRewardVideoButtonText : Component
{
    private Label m_TxtBtn = null!;

    /// <summary>A video button whose label carries this component.</summary>
    public static KitButton WatchButton()
    {
        var button = Kit.VideoButton("Base_Watch");
        button.Caption.With(new KeltoRewardVideoButtonText());
        return button;
    }

    protected override void OnCreated()
    {
        m_TxtBtn = Node.Get<Label>();
        if (NimbaUserInfoCache.Instance.CurrentUser.ut is "m" or "m2")
            m_TxtBtn.Text = Kit.Localize("Reward_Ads_Tip_10");
    }
}
