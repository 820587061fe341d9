/*
 * Keeps two records per category in the preferences: a JSON list of owned IDs and the single ID in
 * use. CheckOutUserBag comes first, because it loads the list of goods and the default that
 * GoingToLoseGoods falls back on, and fills in records that are still absent. Later changes are
 * written straight to the preferences, and then the observers are called. Reads go back to the
 * preferences each time, so only the goods list and the default are held here.
 */
using VexEventSystem;

namespace GameUtil;

public delegate void UserOwnGoodsDidChangeDelegate();

public delegate void UserInUseGoodsDidChangeDelegate();

/// <summary>Remembers, in the cached preferences, which goods of a category the player owns and which one is in use.</summary>
public sealed class GameUserBag
{
    private const string kOwnRecorderKey = "kOwnRecorderKey";
    private const string kInUseRecorderKey = "kInUseRecorderKey";
    private const int None = -1;

    private string mCategory;
    private List<int> mAllGoodsIDs = [];
    private int mDefaultUseGoodsID = None;

    public GameUserBag(string category)
    {
        mCategory = category;
        AdvancedPrefs.Init();
    }

    public event UserOwnGoodsDidChangeDelegate? OwnGoodsDidChangeObservers;
    public event UserInUseGoodsDidChangeDelegate? InUseGoodsDidChangeObservers;

    private string StoredOwnGoods => AdvancedPrefs.GetValue(kOwnRecorderKey + mCategory, "");

    /// <summary>Reads the category's goods, and gives a new player those that the list marks.</summary>
    public void CheckOutUserBag(string assetPath)
    {
        var goods = GameStoreCenter.Instance.SearchCategoryGoods(mCategory, assetPath);
        mAllGoodsIDs = [.. goods.Select(item => item.ID)];
        mDefaultUseGoodsID = goods.Find(item => item.InUse)?.ID ?? None;
        // Only a category without a stored list gets the marked goods, so a returning player's
        // list is not overwritten.
        if (StoredOwnGoods == "")
            StoreOwnGoods(mCategory, [.. goods.Where(item => item.UserOwn).Select(item => item.ID)]);
        if (GetInUseGoodsID() == None)
            StoreInUse(mCategory, mDefaultUseGoodsID);
    }

    public List<int> GetAllGoodsIDs() => mAllGoodsIDs;

    /// <summary>
    /// Only the preference keys change; the goods list and the default remain those of the last
    /// CheckOutUserBag until it is called again.
    /// </summary>
    public void SwitchToCategory(string category) => mCategory = category;

    public void CopyGoodsRecorderToAnotherCategory(string anotherCategory)
    {
        // A record this category lacks is not copied, which leaves the other category's own record
        // in place. Observers are not told.
        if (StoredOwnGoods != "")
            StoreOwnGoods(anotherCategory, GetOwnGoodsIDs());
        if (GetInUseGoodsID() is var inUse and not None)
            StoreInUse(anotherCategory, inUse);
    }

    public List<int> GetOwnGoodsIDs() => StoredOwnGoods == "" ? [] : JsonHelper.JsonToList<int>(StoredOwnGoods);

    public int GetInUseGoodsID(int defaultID = None) => AdvancedPrefs.GetValue(kInUseRecorderKey + mCategory, defaultID);

    public void GoingToOwnGoods(int ID)
    {
        // Union drops duplicates, so owning 3 again leaves [1, 3] as it was, though the observers
        // are still called.
        StoreOwnGoods(mCategory, [.. GetOwnGoodsIDs().Union([ID])]);
        OwnGoodsDidChangeObservers?.Invoke();
    }

    public void GoingToLoseGoods(int ID)
    {
        StoreOwnGoods(mCategory, [.. GetOwnGoodsIDs().Except([ID])]);
        // Observers run before the fallback below, so during this call GetInUseGoodsID can still
        // return the lost ID.
        OwnGoodsDidChangeObservers?.Invoke();
        if (GetInUseGoodsID() == ID)
            GoingToUseGoods(mDefaultUseGoodsID);
    }

    public void GoingToUseGoods(int ID)
    {
        // Read before the store overwrites it; choosing the ID already in use raises no event.
        var previous = GetInUseGoodsID();
        StoreInUse(mCategory, ID);
        if (previous != ID)
            InUseGoodsDidChangeObservers?.Invoke();
    }

    private static void StoreOwnGoods(string category, List<int> ids) =>
        AdvancedPrefs.Save(kOwnRecorderKey + category, JsonHelper.ListToJson(ids));

    private static void StoreInUse(string category, int id) => AdvancedPrefs.Save(kInUseRecorderKey + category, id);
}
