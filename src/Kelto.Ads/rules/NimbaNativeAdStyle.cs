/*
 * Holds the style names accepted for card and big-win ads, with exact, case-sensitive checks that
 * NimbaAdsShowManager uses to route a card or refuse a big-win style.
 */
namespace NimbaAdsShow;

/// <summary>The looks that a native ad can take.</summary>
public static class NimbaNativeAdStyle
{
    public static readonly IReadOnlyList<string> CardStyle =
    [
        "card", "card_flat", "card_crystal", "card_envelope", "card_colorborder", "card_coolblack", "card_mergedblack",
        "card_woody", "card_cube", "card_radio", "card_pad",
    ];

    public static readonly IReadOnlyList<string> BigWinStyle =
    [
        "big_win_big", "big_win_huge", "big_win_newgame", "big_win_boy", "big_win_girl", "big_win_dog", "big_win_parrot",
        "big_win_cat", "big_win_flower", "big_win_envelope", "big_win_band", "big_win_fillbig", "big_win_fillhuge",
    ];

    /// <summary>
    /// Null and empty are not in the list, so a place without a style fails the check.
    /// </summary>
    public static bool isCardAdStyleValid(string? style) => CardStyle.Contains(style);

    public static bool isBigWinStyleValid(string? style) => BigWinStyle.Contains(style);
}
