/*
 * Plays the hiring, assigning, selling and sorting of managers through the real manager view. A
 * test starts a Play from a save made for its case, opens the view for one station, taps its
 * buttons and compares the rows on screen with the player's saved data. Rows reads the list
 * afresh, because hires, swaps and tabs change it. Some tests need no game and check the manager
 * table or its texts directly.
 */
namespace Kelto.Tests.Managers;

public sealed class HiringTests
{
    /// <summary>
    /// Evaluated at each use, so it follows the player state of the game that the current test has
    /// started.
    /// </summary>
    private static KeltoManagerDataModel Managers => PlayerState.Market.ManagerDataModel;
    private static double Cash => PlayerState.Account.GetCurrentCash();

    [Theory]
    [InlineData(ManagerType.Worker)]
    [InlineData(ManagerType.Elevator)]
    [InlineData(ManagerType.Customer)]
    public void The_first_hire_takes_the_station_and_later_ones_wait_until_assigned(ManagerType station)
    {
        using var game = Play.From(Saves.Market(floors: 2).WithCash(1e6));
        var view = game.OpenManagers(station, layer: 2);

        // The station is empty, so this hire goes straight to it and the waiting list stays bare.
        game.Tap(view.m_BtnHire);
        var first = Managers.GetAssigned(station, 2);
        Assert.NotNull(first);
        Assert.Empty(Rows(view));

        game.TapWhenReady(view.m_BtnHire);
        // GetHired holds the waiting managers without the assigned one, hence a single entry after
        // two hires.
        var second = Assert.Single(Managers.GetHired(station));
        Assert.Equal(1e6 - first.buyCost - second.buyCost, Cash);

        // Assigning swaps: the second takes the station and the first returns to the list.
        game.TapWhenReady(Rows(view)[0].m_BtnAssigned);
        Assert.Same(second, Managers.GetAssigned(station, 2));
        Assert.Same(first, Assert.Single(Rows(view)).mCurrentManagerData);
    }

    [Fact]
    public void Every_manager_wears_a_face_of_his_own_in_the_list_on_his_card_and_at_his_station()
    {
        using var game = Play.From(Saves.Market(floors: 2).WithSpareManagers(ManagerType.Worker, 6));
        var view = game.OpenManagers(ManagerType.Worker, layer: 2);
        // The faces are noted before anyone is assigned, so that the card and the station can be
        // compared with what the list showed.
        var faces = Rows(view).ToDictionary(row => row.mCurrentManagerData!, row => row.m_ObjAvator!.Data);
        Assert.Equal(6, faces.Values.Distinct().Count());

        // Fetched before the tap, because assigning takes this manager out of the rows.
        var chosen = Rows(view)[1].mCurrentManagerData!;
        game.TapWhenReady(Rows(view)[1].m_BtnAssigned);

        Assert.Same(faces[chosen], view.m_GOAssignedManager.m_ObjAvator!.Data);
        Assert.Same(faces[chosen], game.Floor(2).m_WorkingManagerButton.mSkeletonGraphic.Data);
    }

    [Fact]
    public void Every_manager_of_the_table_has_his_own_drawing_that_the_stations_can_play()
    {
        var managers = KeltoSODataHelper.GetManagerDataConfig().Values.ToArray();

        var faces = managers.Select(ManagerLooks.Of).ToArray();

        Assert.All(faces, face => Assert.StartsWith(ManagerLooks.Folder, face.Name));
        Assert.Equal(managers.Length, faces.Distinct().Count());
        // Nothing may remain once the drawing's clips are taken away from the three names; extra
        // clips are allowed.
        Assert.All(faces, face => Assert.Empty(new[] { "idle", "working", "zengyi" }.Except(face.Clips)));
    }

    [Fact]
    public void Every_skill_value_of_the_table_stands_clear_of_how_long_it_lasts()
    {
        using var game = Play.From(Saves.Market(floors: 2).WithSpareManagers(ManagerType.Worker, 1));
        var card = Rows(game.OpenManagers(ManagerType.Worker, layer: 2))[0];
        var values = KeltoSODataHelper.GetManagerDataConfig().Values.Select(row => ManagerText.Value(row.SkillValueX));

        foreach (var value in values.Distinct())
        {
            card.m_TxtSkillValue.Text = value;
            // The end is measured from the text's own width, not the label's box, as it is the
            // drawn value that must keep clear of the tip.
            var end = card.m_TxtSkillValue.Node.ScreenRect.X + card.m_TxtSkillValue.TextSize.X;
            var gap = card.m_TxtSkillTip.Node.ScreenRect.X - end;
            Assert.True(gap >= 32, $"\"{value}\" ends {gap} before \"{card.m_TxtSkillTip.Text}\".");
        }
    }

    [Fact]
    public void Hiring_waits_for_the_cash_and_ends_with_the_applicants()
    {
        using var game = Play.From(Saves.Market().WithCash(0));
        var view = game.OpenManagers(ManagerType.Elevator);
        game.Tap(view.m_BtnHire);
        Assert.Empty(Managers.All);

        // Enough cash that no price stops the hiring, so the button can go dead only for want of
        // applicants. The bound of 200 keeps a failure from looping forever.
        KeltoUserDataController.Instance.ChangeCash(true, 1e300);
        for (var i = 0; i < 200 && view.m_BtnHire.Interactable; i++)
            game.Tap(view.m_BtnHire);

        Assert.False(view.m_BtnHire.Interactable);
        Assert.True(game.Shows("Manager_All_Hired"));
    }

    [Fact]
    public void Taking_a_manager_off_ends_the_skill_and_leaving_the_station_empty_brings_a_reminder()
    {
        using var game = Play.From(Saves.Market().WithManager(ManagerType.Elevator));
        var view = game.OpenManagers(ManagerType.Elevator);
        // Kept in a local because the assigned slot is emptied below, while the manager's skill is
        // still to be checked.
        var manager = Managers.AssignElevatorManagerData!;

        game.Tap(view.m_GOAssignedManager.m_BtnSkill);
        Assert.True(manager.isSkillOn);
        game.Tap(view.m_GOAssignedManager.m_BtnAssigned);
        Assert.False(manager.isSkillOn);
        // Taken off in mid-skill, he goes back to the list with his full cooldown showing.
        Assert.Equal(ManagerText.Time(manager.SkillCooldown), Rows(view)[0].m_TxtSkillTime.Text);

        game.Tap(view.m_BtnBack);
        // Choosing to assign leaves the manager view open, so the next back press brings the
        // reminder again; dismissing that one lets the view close.
        game.Tap(game.WaitFor<KeltoManagerTipsView>().m_BtnAssign);
        game.TapWhenReady(view.m_BtnBack);
        game.Tap(game.WaitFor<KeltoManagerTipsView>().BackButton);
        game.RunUntilClosed<KeltoManagerView>();
    }

    [Theory]
    [InlineData("half", 0.5)]
    [InlineData("watched", 1)]
    [InlineData("skipped", 0)]
    public void A_sale_refunds_once(string way, double share)
    {
        // Starting from zero cash, the balance afterwards is the refund itself.
        using var game = Play.From(Saves.Market().WithSpareManagers(ManagerType.Customer).WithCash(0));
        var view = game.OpenManagers(ManagerType.Customer);
        var paid = Managers.HiredCustomerManagerData[0].buyCost;
        game.Tap(Rows(view)[0].m_BtnDelete);
        var sale = game.WaitFor<KeltoManagerSellView>();

        game.Tap(way == "half" ? sale.m_BtnSellHalf : sale.m_BtnSell);
        // A second tap on the same button must not pay again: the cash stays at half the price.
        if (way == "half")
            game.Tap(sale.m_BtnSellHalf);
        else if (way == "watched")
            game.WatchVideo();
        else
            game.SkipVideo();
        game.Run(1);

        Assert.Equal(paid * share, Cash);
        // A skipped video sells nothing, so the row stays and the sale view is still open for
        // another choice.
        Assert.Equal(share == 0 ? 1 : 0, Rows(view).Length);
        Assert.Equal(share == 0, sale.IsAlive());
    }

    [Fact]
    public void From_ten_waiting_managers_on_tabs_sort_them_by_skill_and_follow_each_hire()
    {
        using var game = Play.From(Saves.ManagedMarket().WithSpareManagers(ManagerType.Worker, 9).WithCash(1e100));
        var view = game.OpenManagers(ManagerType.Worker);
        Assert.Equal(9, Rows(view).Length);

        // The station is already managed, so this hire joins the nine waiting ones and makes the
        // ten that bring the tabs.
        game.Tap(view.m_BtnHire);
        var seen = view.mTabs.Take(3).SelectMany(tab =>
        {
            game.TapWhenReady(tab);
            return Rows(view).Select(row => row.mCurrentManagerData!).ToArray();
        }).ToArray();
        // Read one after another, the three tabs give the whole list by skill. OrderBy is stable,
        // so managers with the same skill must keep their hiring order.
        Assert.Equal(Managers.HiredWorkerManagerData.OrderBy(manager => manager.SkillEffectId), seen);

        game.TapWhenReady(view.m_BtnHire);
        // The third tab was opened last, yet the newcomer must be listed whatever his skill.
        Assert.Contains(Rows(view), row => !seen.Contains(row.mCurrentManagerData));
    }

    [Fact]
    public void The_tutorials_first_floor_manager_is_free_but_still_counts_as_a_hire()
    {
        using var game = Play.NewPlayer();
        var pupil = new Pupil(game);
        var guide = KeltoGuideEventController.Instance;
        pupil.PlayUntil(() => guide.IsGuidingFirstManager() && KeltoMainGuideView.Existing?.CurrentScreen != null);
        // With no cash at all, the hire below can succeed only if it is free.
        PlayerState.Account.CashList[0] = 0;

        pupil.Obey();
        var view = game.WaitFor<KeltoManagerView>();
        Assert.Equal((Kit.Localize("Manager_Tip_1"), true), (view.m_TxtCost.Text, view.m_BtnHire.Interactable));

        pupil.Obey();
        var hired = Managers.GetAssigned(ManagerType.Worker, 1);
        Assert.Equal((0.0, 1, 0.0), (hired?.buyCost, Managers.HiredWorkerManagerNum, Cash));
        // One hire is on the books, so the next price is the entry at index 1, although the first
        // cost nothing.
        Assert.Equal(PlayerState.Tables.ManagerCostDataList[1].WorkerManagerCost,
            KeltoGameDataCalculater.CalculateManagerCost(ManagerType.Worker));
    }

    /// <summary>
    /// From 1 upwards the factor is shown as it is; below 1 it becomes the change in percent, so
    /// 0.8 gives -20%.
    /// </summary>
    [Theory]
    [InlineData(2, "2x")]
    [InlineData(2.5f, "2.5x")]
    [InlineData(0.8f, "-20%")]
    [InlineData(0.25f, "-75%")]
    public void A_skill_reads_as_a_factor_or_a_discount(float factor, string text) =>
        Assert.Equal(text, ManagerText.Value(factor));

    private static KeltoManagerItem[] Rows(KeltoManagerView view) => [.. view.m_SRList.Content.AllInTree<KeltoManagerItem>()];
}
