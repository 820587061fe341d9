/*
 * Builds a prop's sprite name from the number behind its type, so X2Prop asks for kt_game_prop_2,
 * while the game and store icons of instant cash go by area instead.
 */
namespace KeltoRoot;

public partial class KeltoPropsSystemController
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    public Sprite? GetGamePropIcon(TypeOfProp type) => type == TypeOfProp.InstantCash
        ? SpriteLoadHelper.GetCashIconSprite(KeltoUserDataController.CurrentArea)
        : SpriteLoadHelper.LoadSprite("StoreView", $"kt_game_prop_{(int)type}");

    public Sprite? GetStorePropIcon(TypeOfProp type, int timeSecond)
    {
        if (type == TypeOfProp.InstantCash)
            return SpriteLoadHelper.LoadSprite("StoreViewAsset", $"kt_reward_cash{PlayerState.Account.AreaIndex}");

        // Both bounds belong to the smaller size: 3600 seconds is low, 3601 to 86400 is middle,
        // and 86401 is high.
        var size = timeSecond <= Hour ? "low" : timeSecond <= Day ? "middle" : "high";
        return SpriteLoadHelper.LoadSprite("StoreView", $"kt_store_prop_{(int)type}_{size}");
    }

    public Sprite? GetAnimPropIcon(TypeOfProp type) => SpriteLoadHelper.LoadSprite("StoreViewAsset", $"kt_anim_prop_{(int)type}");
}
