/*
 * Answers the game's device queries by method name, mostly with fixed values, and notes the
 * commands given to Run. The id lives in Prefs and is drawn on its first read, so IsNew stays
 * false until Id has been read.
 */
using NimbaDeviceInfo;
using VexEventSystem;

namespace Kelto.StandIns;

/// <summary>Stands in for the phone's native bridges. Its ids are random, drawn once per data folder.</summary>
public sealed class StandInDevice : RecordingStandIn, IDeviceBridge, IAdvertisingIdSource
{
    private const string IdKey = "stand_in_device_id";

    /// <summary>True in the run that drew the id.</summary>
    public bool IsNew { get; private set; }

    public string Id
    {
        get
        {
            if (!Prefs.HasKey(IdKey))
            {
                IsNew = true;
                Prefs.SetString(IdKey, RandomStrUtils.Draw("0123456789abcdef", 16));
            }
            return Prefs.GetString(IdKey);
        }
    }

    public string Text(string className, string method) => method switch
    {
        "CountryCode" => "US",
        "DeviceId" => Id,
        "DeviceModel" => "Desktop",
        "OSTypeVersion" => "1.0",
        "checkForVPNConnectivity" => "false",
        _ => "",
    };

    /// <summary>
    /// Rounding absorbs the small gap between two clock readings: at UTC+2, 1.9999 hours gives 2,
    /// where a plain cast would give 1.
    /// </summary>
    public int Number(string className, string method) =>
        method == "TimeZone" ? (int)Math.Round((Time.LocalNow - Time.UtcNow).TotalHours) : 0;

    public void Run(string className, string method) => Record(className, method);

    public bool Request(IAdvertisingIdSource.Answer answer)
    {
        // The 16 digits of the id fill the last two groups of a UUID, 4 and 12 long:
        // "abcd0123456789ef" ends it as "abcd-0123456789ef".
        Runtime.Current.MainThread.Post(() => answer($"00000000-0000-4000-{Id[..4]}-{Id[4..]}", trackingEnabled: false, null));
        return true;
    }
}
