namespace GameUtil;

/// <summary>One of the goods of a category, and whether a new player owns and uses it.</summary>
public sealed record GameGoodsModel(int ID, bool UserOwn, bool InUse);
