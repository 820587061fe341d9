namespace GameUtil;

/// <summary>The goods of a category, as a JSON resource lists them.</summary>
public sealed record GameCategoryGoodsModel(List<GameGoodsModel> goodsModelList);
