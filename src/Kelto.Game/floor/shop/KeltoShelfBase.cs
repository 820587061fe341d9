namespace KeltoView;

/// <summary>The shop's shelf, in one of three designs.</summary>
public abstract class KeltoShelfBase : Component
{
    public abstract void SetStatus(ShelfStatus status);

    /// <summary>Shows that picture of a numbered series, or none for 0.</summary>
    protected static void Stock(Image image, string series, int number)
    {
        image.Node.IsActive = number > 0;
        if (number > 0)
            image.Sprite = MarketArt.CitySprite(series + number);
    }

    [Template(KeltoCityResLoadHelper.TemplateRoot + "Shelf")]
    private static KeltoShelfBase OfCurrentMarket() => (PlayerState.Account.CurrentIndex % 5) switch
    {
        1 or 3 => new KeltoShelfMarket1(),
        2 or 4 => new KeltoShelfMarket2(),
        _ => new KeltoShelfMarket5(),
    };
}
