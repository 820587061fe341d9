/*
 * Groups optional switches, each wrapped in an object. A switch that the backend leaves out stays
 * null, which differs from one sent with enable false, so a reader must decide what null means.
 */
namespace NimbaClient;

/// <summary>Features that the backend can switch on and off.</summary>
public sealed class NimbaSwitcherConfig
{
    public NimbaSingleSwitcher? special_home;
    public NimbaSingleSwitcher? harmless_style;
    public NimbaSingleSwitcher? redeem;
    public NimbaSingleSwitcher? rank;
    public NimbaSingleSwitcher? restore;
    public NimbaSingleSwitcher? feedback;
    public NimbaSingleSwitcher? reward_reminder;
    public NimbaSingleSwitcher? bgm;
    public NimbaSingleSwitcher? show_restore;
    public NimbaSingleSwitcher? bomb_click;
    public NimbaSingleSwitcher? bomb_click_android_fakeios;
    public NimbaSingleSwitcher? subscribe_money_user_description_switcher;
}
