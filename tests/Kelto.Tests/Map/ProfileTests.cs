/*
 * Edits the player's name through the career screen, checks the name used when none is set, and
 * reads the profile's totals of workers and managers. The name tests compare the label on the
 * profile, once right after editing and once after a relaunch.
 */
using NimbaClient;

namespace Kelto.Tests.Map;

public sealed class ProfileTests
{
    /// <summary>
    /// Twelve plain letters fit but only eight é, so the limit is no simple count of characters. A
    /// null stands for a blank entry, which keeps the old name.
    /// </summary>
    [Theory]
    [InlineData("  Mia ", "Mia")]
    [InlineData("abcdefghijklmnop", "abcdefghijkl")]
    [InlineData("ééééééééééé", "éééééééé")]
    [InlineData("<color=red>x", "<color=red>x")]
    [InlineData("   ", null)]
    public void A_typed_name_is_trimmed_limited_shown_as_plain_text_and_kept(string typed, string? kept)
    {
        using var game = Play.From(Saves.Market());
        var profile = game.OpenCareer().m_UserInfoView;
        var expected = kept ?? profile.m_UserNameTxt.Text;

        game.Tap(profile.m_EditNameBtn);
        while (profile.m_NewNameInput.Text != "")
            game.Press(Key.Backspace);
        game.Type(typed);
        game.Press(Key.Enter);
        // The edit button comes back when the entry has been taken.
        game.RunUntil(() => profile.m_EditNameBtn.Node.IsActive);
        Assert.Equal(expected, profile.m_UserNameTxt.Text);
        // With markup off, a typed tag is shown as it stands.
        Assert.False(profile.m_UserNameTxt.Style.Markup);

        game.Relaunch();
        Assert.Equal(expected, game.OpenCareer().m_UserInfoView.m_UserNameTxt.Text);
    }

    [Theory]
    [InlineData("", "Boss")]
    [InlineData("plain", "Boss")]
    [InlineData("user_123_x", "123")]
    public void A_player_without_a_name_goes_by_the_number_in_the_id(string id, string name)
    {
        using var game = Play.From(Saves.Market());
        (NimbaUserInfoCache.Instance.CurrentUser.user_id, NimbaUserInfoCache.Instance.CurrentUser.user_name) = (id, "");

        Assert.Equal(name, KeltoUserInfoManager.GetUserName());
    }

    [Fact]
    public void The_profile_counts_every_market_with_at_most_three_workers_a_floor()
    {
        using var game = Play.From(Saves.ManagedMarket(floors: 2, level: 800).Owning(3).WithSpareManagers(ManagerType.Worker));

        var profile = game.OpenCareer().m_UserInfoView;

        // Three markets of two floors with three workers each make 18, however high the level.
        Assert.Equal(("18", "13"), (profile.m_TotalWorkersNumTxt.Text, profile.m_TotalManagersNumTxt.Text));
    }
}
