namespace KeltoView;

/// <summary>The two looks of a padlock, a name and a price: within the player's reach, or not.</summary>
internal readonly record struct MapPriceSign(Image Padlock, Label Name, Label CostStatic, Label Cost)
{
    private static readonly Color mCanUnlockCityColor = ColorUtil.HexToColor("#ffe100");
    private static readonly Color mNotEnoughMoneyColor = ColorUtil.HexToColor("#ff6f6f");

    public void Show(bool canUnlock)
    {
        Padlock.Sprite = Kit.Sprite(canUnlock ? "kt_map_city_unlocked" : "kt_map_city_locked", SpriteLoadHelper.Atl_MapView);
        Name.Color = canUnlock ? mCanUnlockCityColor : Color.White;
        CostStatic.Color = Cost.Color = canUnlock ? Color.White : mNotEnoughMoneyColor;
    }
}
