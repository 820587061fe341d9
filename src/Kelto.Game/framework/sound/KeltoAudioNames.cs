/*
 * Gives the sound clips constant names to be played by. HQSound loads a clip by its name, and for
 * a name without a clip it logs a fault and plays nothing, so a text here may change only together
 * with its clip.
 */
namespace KeltoConstKey;

/// <summary>The game's sound clips.</summary>
public static class KeltoAudioNames
{
    public const string KELTO_AUDIONAME_BGM = "KeltoBGMusic";
    public const string KELTO_AUDIONAME_TOOL = "KeltoToolSound";
    public const string KELTO_AUDIONAME_BUTTON = "KeltoButtonSound";
    public const string KELTO_AUDIONAME_CHECKOUT = "KeltoCheckoutSound";
    public const string KELTO_AUDIONAME_BUS_COMING = "KeltoBusComing";
    public const string KELTO_AUDIONAME_UPGRADEP_ROCESS = "KeltoUpgradeProcess";
    public const string KELTO_AUDIONAME_UPGRADE_CLICK = "KeltoUpgradeClick";
    public const string KELTO_AUDIONAME_VIP_CLICK = "KeltoVipClick";
    public const string KELTO_AUDIONAME_WIN_RESOURCE = "KeltoWinResource";
    public const string KELTO_AUDIONAME_POPUP_OPEN = "KeltoPopupOpen";
    public const string KELTO_AUDIONAME_POPUP_CLOSE = "KeltoPopupClose";

    /// <summary>
    /// Counts from 0 while the clips count from 1: index 0 is KeltoMergeSound1 and index 4 is
    /// KeltoMergeSound5.
    /// </summary>
    public static readonly IReadOnlyList<string> KELTO_AUDIONAMES_MERGE =
        ["KeltoMergeSound1", "KeltoMergeSound2", "KeltoMergeSound3", "KeltoMergeSound4", "KeltoMergeSound5"];
}
