/*
 * Handles the player's coins and the one gift card on offer. The handlers are reached from
 * AnswerPost, change User.coins through AddCoins and append claimed cards to Account.Cards; Answer
 * then saves both with the account.
 */
using System.Net;
using NimbaClient;

namespace Kelto.StandIns;

public partial class StandInBackend
{
    private static readonly NimbaRedeemCardItem Card = new() { card_type = "sticker", currency = "stars", worth = "1", price = 100 };

    /// <summary>
    /// Built anew on each read, so the count matches the list after a claim.
    /// </summary>
    private NimbaWallet Wallet => new() { redeemed_card_count = Account.Cards.Count, redeemed_card_list = Account.Cards };

    /// <summary>
    /// The sum is made in long and then clamped, so it cannot wrap: 30 coins less 50 gives 0, and a
    /// huge gain stops at int.MaxValue.
    /// </summary>
    private void AddCoins(long coins) => User.coins = (int)Math.Clamp(User.coins + coins, 0, int.MaxValue);

    private HttpReply Deduct(DeductCoinsAPIInput input)
    {
        // Tested first, because AddCoins would quietly stop at 0. The refusal travels as a
        // successful reply with an error_code, unlike the HTTP error in ClaimCard.
        if (input.cost_coins > User.coins)
            return Ok(new DeductCoinsAPIOutput { user = User, error_code = 1, error_msg = "not enough coins" });
        AddCoins(-input.cost_coins);
        return Ok(new DeductCoinsAPIOutput { user = User });
    }

    private HttpReply PayForVideo(WatchVideoAPIInput input)
    {
        AddCoins(input.game_reward);
        return Ok(new WatchVideoAPIOutput { user = User, reward = input.game_reward });
    }

    private HttpReply RefreshWallet() => Ok(new NimbaRefreshWalletCardsOutput
    {
        available_currency_list = [new() { currency = Card.currency, desc = "Stars" }],
        available_card_type_list = [new() { card_type = Card.card_type, desc = "Sticker" }],
        card_list = [Card],
        wallet = Wallet,
    });

    private HttpReply ClaimCard(NimbaRedeemCardInput input)
    {
        if ((input.card_type, input.currency, input.worth) != (Card.card_type, Card.currency, Card.worth))
            return NotFound;
        if (User.coins < Card.price)
            return HttpReply.Answer(HttpStatusCode.PaymentRequired, "not enough coins");

        AddCoins(-(long)Card.price);
        // RevealCode finds a card by its card_timestamp, so each must differ. If the last card has
        // 1000 and Now is still 1000, the new one gets 1001; with no card yet, Now is used.
        Account.Cards.Add(new()
        {
            card_type = Card.card_type,
            currency = Card.currency,
            worth = Card.worth,
            card_timestamp = Math.Max((int)Now, Account.Cards.LastOrDefault()?.card_timestamp + 1 ?? 0),
            status = "claimed",
        });
        return Ok(new NimbaRedeemCardOutput { card_list = [Card], wallet = Wallet, user = User });
    }

    private HttpReply RevealCode(NimbaWalletCardCodeInput input)
    {
        if (Account.Cards.Find(card => card.card_timestamp == input.card_timestamp) is not { } card)
            return NotFound;
        // Derived from the card's key, so asking again gives the same code. It is written to the
        // stored card and thus saved with the account.
        card.claim_code = $"DEMO-{card.card_timestamp}";
        return Ok(card);
    }
}
