/*
 * Each key's text is its constant's own identifier, taken through nameof, so renaming a constant
 * also changes the key, and data saved under the old text is no longer found.
 */
namespace KeltoConstKey;

/// <summary>Save keys of the multiplier data.</summary>
public static class KeltoBuffDataKey
{
    /// <summary>
    /// Holds the text KELTO_BUFFDATA_KEY_IAP, fixed at compile time.
    /// </summary>
    public const string KELTO_BUFFDATA_KEY_IAP = nameof(KELTO_BUFFDATA_KEY_IAP);
    public const string KELTO_BUFFDATA_KEY_INVITE = nameof(KELTO_BUFFDATA_KEY_INVITE);
    public const string KELTO_BUFFDATA_KEY_CARD = nameof(KELTO_BUFFDATA_KEY_CARD);
    public const string KELTO_BUFFDATA_KEY_SKILL = nameof(KELTO_BUFFDATA_KEY_SKILL);
    public const string KELTO_BUFFDATA_KEY_TOOL = nameof(KELTO_BUFFDATA_KEY_TOOL);
    public const string KELTO_BUFFDATA_KEY_WATCH_BOOST_ADS_TIMES_NEW = nameof(KELTO_BUFFDATA_KEY_WATCH_BOOST_ADS_TIMES_NEW);
    public const string KELTO_BUFFDATA_KEY_FIRST_GET_WATCH_BOOST_ADS_REWARD =
        nameof(KELTO_BUFFDATA_KEY_FIRST_GET_WATCH_BOOST_ADS_REWARD);
}
