/*
 * Holds a snapshot of the player's name and of the market, worker and manager counts. InitData has
 * to run before the career panels read it; until then the name is empty and the counts are 0.
 * UpdateName is the only other writer, and it changes the name alone, both here and in the cached
 * user.
 */
using Nimba.Utils;
using NimbaClient;

namespace KeltoController;

/// <summary>The player's display name, and the counts that the career screen shows.</summary>
public static class KeltoUserInfoManager
{
    private const string DefaultName = "Boss";
    private const string BannedWords = "Text/MinGanCi";
    private const int MostWorkersPerFloor = 3;

    private static readonly RunLocal<Profile> profile = new(() => new());

    public static string UserName => profile.Value.Name;

    /// <summary>
    /// Floors gets one entry per owned market, even for a market with no floors, so its length is
    /// the number of markets.
    /// </summary>
    public static int CurrentUnlockMarkets => profile.Value.Floors.Count;

    public static int TotalWorkersNum => profile.Value.Workers;

    public static int TotalManagerNum => profile.Value.Managers;

    /// <summary>The number of floors of each owned market.</summary>
    public static IReadOnlyList<int> EachMarketUnlockWorkerList => profile.Value.Floors;

    private static NimbaUser User => NimbaUserInfoCache.Instance.CurrentUser;

    /// <summary>The name the player chose, or else the number in the user id.</summary>
    public static string GetUserName()
    {
        if (string.IsNullOrEmpty(User.user_id))
            return DefaultName;
        if (!string.IsNullOrEmpty(User.user_name))
            return User.user_name;
        // Takes the second part of the id: "user_123" gives "123", while "user" and "user_" both
        // fall back to the default name.
        return User.user_id.Split('_') is [_, { Length: > 0 } number, ..] ? number : DefaultName;
    }

    /// <summary>Saves the game first, because the counts are read from the save.</summary>
    public static void InitData()
    {
        KeltoUserDataController.Instance.SaveProgress();
        // Counts into a new profile, so opening the screen again does not add to the old sums.
        var counted = profile.Value = new Profile { Name = GetUserName() };
        for (var market = 1; market <= World.OwnedMarkets; market++)
        {
            var floors = KeltoUserDataController.Instance.GetFloors(market);
            // Markets are numbered from 1 and the list from 0, so market 3 is at index 2.
            counted.Floors.Add(floors.Count);
            // A floor adds at most three workers: floors with 2, 3 and 5 count as 2 + 3 + 3 = 8.
            counted.Workers += floors.Sum(floor => Math.Min(floor.WorkerNum, MostWorkersPerFloor));
            counted.Managers += new KeltoManagerDataModel(market).All.Count();
        }
    }

    /// <summary>
    /// Calls result with false at once when nothing is left of the name, and otherwise when the
    /// request has succeeded or failed. The stored name stays as it was until then.
    /// </summary>
    public static void UpdateName(string name, Action<bool> result)
    {
        var newName = SensitiveProcess(name);
        if (newName == "")
        {
            result(false);
            return;
        }

        // On failure the old name is settled again, so the cached user and the profile agree
        // either way.
        Client.UpdateCurrentUserInfo(newName, null, _ => Settle(newName, true), _ => Settle(UserName, false));

        void Settle(string kept, bool succeeded)
        {
            User.user_name = profile.Value.Name = kept;
            result(succeeded);
        }
    }

    public static string SensitiveProcess(string name) =>
        new SensitiveWordUtil(BannedWords) { SourctText = name.Trim() }.Filter('*');

    private sealed class Profile
    {
        public string Name { get; set; } = "";

        public int Workers { get; set; }

        public int Managers { get; set; }

        public List<int> Floors { get; } = [];
    }
}
