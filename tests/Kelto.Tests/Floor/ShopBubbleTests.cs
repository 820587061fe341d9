namespace Kelto.Tests.Floor;

public class ShopBubbleTests
{
    /// <summary>
    /// The page passes under the counters' bar and the quest's band: the bubble of one who found nothing fades as it nears
    /// them and is gone before it reaches under them, so that no tail of a hidden bubble pokes out below the band.
    /// </summary>
    [Fact]
    public void A_bubble_is_gone_before_the_page_takes_it_under_the_bars()
    {
        using var game = Play.From(Saves.Market(floors: 6).WithLevels(shop: 100)
            .With(() => PlayerState.Market.ElevatorDataModel.ElevatorStoreCash = 0));
        game.Run(20);
        var view = game.GameView;
        List<string> faults = [];
        var (looked, faded) = (0, 0);
        for (var position = 1f; position >= 0.7f; position -= 0.01f)
        {
            view.AnimToScrollPosition(position);
            game.Run(0.6);
            var ceiling = view.PageCeiling;
            foreach (var customer in game.Shop.mCustomersList.Where(customer => customer.m_ImgAngryObj.IsActiveInScene))
            {
                looked++;
                var (bubble, alpha) = (customer.m_ImgAngryObj.ScreenRect, customer.m_ImgAngryObj.Get<Image>().Alpha);
                if (alpha < 1)
                    faded++;
                if (alpha > 0 && bubble.Center.Y > ceiling)
                    faults.Add($"at {position:0.00} a bubble at {bubble} shows beside the bars ending at {ceiling}");
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        Assert.True(looked >= 20 && faded > 0, $"{looked} bubbles looked at, {faded} faded");
    }
}
