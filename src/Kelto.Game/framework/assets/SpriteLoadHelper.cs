/*
 * Finds interface sprites by atlas and sprite name, keeping each atlas indexed in memory after its
 * first use. Every lookup goes through AtlasOf, which loads an atlas that is not there yet. Init
 * does this ahead of time for the listed atlases, so it affects when they load and not what can be
 * found.
 */
namespace GameUtil;

/// <summary>The interface atlases, each a folder of <c>content/art/ui/</c>.</summary>
public static class SpriteLoadHelper
{
    public const string Atl_MainView = "MainView";
    public const string Atl_UserCareerView = "UserCareerView";
    public const string Atl_PrestigeView = "PrestigeView";
    public const string Atl_PropsView = "PropsView";
    public const string Atl_StoreView = "StoreView";
    public const string Atl_ManagerView = "ManagerView";
    public const string Atl_UpgradeView = "UpgradeView";
    public const string Atl_StoreViewAsset = "StoreViewAsset";
    public const string Atl_MapView = "MapView";
    public const string Atl_UIBase = "UIBase";
    public const string Atl_ExplorView = "ExplorView";
    public const string Atl_RewardAdsView = "RewardAdsView";
    public const string Atl_SkillTreeView = "SkillTreeView";
    public const string Atl_MarketUnlocked = "MarketUnlocked";
    public const string Atl_MergeView = "MergeView";
    public const string Atl_StoreViewInstantCash = "StoreViewInstantCash";

    /// <summary>Followed by an area's index, it names that area's map atlas.</summary>
    public const string Atl_AreaMapBase = "AreaMap";

    /// <summary>
    /// These must stay equal to the base name plus the area's index, since a name built from the
    /// index has to reach the same cached atlas.
    /// </summary>
    public const string Atl_AreaMap0 = Atl_AreaMapBase + "0";
    public const string Atl_AreaMap1 = Atl_AreaMapBase + "1";
    public const string Atl_AreaMap2 = Atl_AreaMapBase + "2";
    public const string Atl_AreaMap3 = Atl_AreaMapBase + "3";

    /// <summary>
    /// An atlas left out of this list still works; it loads at its first lookup instead of during
    /// Init.
    /// </summary>
    private static readonly string[] preloaded =
    [
        Atl_MainView, Atl_UserCareerView, Atl_PrestigeView, Atl_PropsView, Atl_StoreView, Atl_ManagerView, Atl_UpgradeView,
        Atl_StoreViewAsset, Atl_MapView, Atl_AreaMap0, Atl_UIBase, Atl_ExplorView, Atl_RewardAdsView, Atl_SkillTreeView,
        Atl_AreaMap1, Atl_MarketUnlocked, Atl_MergeView, Atl_AreaMap2, Atl_AreaMap3, Atl_StoreViewInstantCash,
    ];

    /// <summary>
    /// Indexed atlases by key. AtlasOf is the only place that adds to it, and nothing here removes
    /// an entry.
    /// </summary>
    private static readonly RunLocal<Dictionary<string, SpriteData>> spriteDatas = new(() => []);

    public static void Init()
    {
        // The returned data is ignored because the call is made to fill the cache; keys already
        // there cost only a lookup.
        foreach (var key in preloaded)
            AtlasOf(key);
    }

    /// <summary>Null, and a fault in the log, when the atlas lacks the sprite.</summary>
    public static Sprite? LoadSprite(string atlName, string spriteName) => AtlasOf(atlName).Require(spriteName, atlName);

    /// <param name="areaIndex">-1 for the area the player is in.</param>
    public static Sprite? GetCashIconSprite(int areaIndex = -1) =>
        LoadSprite(Atl_UIBase, "kt_icon_cash" + (areaIndex == -1 ? PlayerState.Account.AreaIndex : areaIndex));

    /// <summary>
    /// The new entry is stored and returned in one expression. SpriteData accepts a null atlas, so
    /// if Named gives null, an empty entry is kept and the key is not tried again.
    /// </summary>
    private static SpriteData AtlasOf(string key) =>
        spriteDatas.Value.GetValueOrDefault(key) ?? (spriteDatas.Value[key] = new SpriteData(Atlas.Named(key)).Init());
}
