using System.Text.Json;

namespace GameUtil;

/// <summary>Loads lists of goods.</summary>
public sealed class GameStoreCenter : Singleton<GameStoreCenter>
{
    /// <param name="category">The path alone decides which list is read.</param>
    public List<GameGoodsModel> SearchCategoryGoods(string category, string assetPath)
    {
        var json = Content.LoadText(assetPath) ?? throw new FileNotFoundException($"There is no goods list '{assetPath}'.");
        return JsonSerializer.Deserialize<GameCategoryGoodsModel>(json)?.goodsModelList ?? [];
    }
}
