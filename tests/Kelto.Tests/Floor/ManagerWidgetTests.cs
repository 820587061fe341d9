/*
 * Plays a market from a save and checks that the managers' widgets show what the managers' data
 * says. A test acts by tapping or by calling the data directly, lets game time pass, then reads
 * texts, fills, colours and positions from the scene. Managers reads the shared player state, so
 * it has meaning once a save is loaded or inside its With step. Teach gives a manager a skill with
 * fixed numbers, from which the expected times and capacities are worked out.
 */
namespace Kelto.Tests.Floor;

public sealed class ManagerWidgetTests
{
    private static KeltoManagerDataModel Managers => PlayerState.Market.ManagerDataModel;

    [Fact]
    public void A_floor_s_slot_shows_only_its_own_manager()
    {
        using var game = Play.From(Saves.Market(floors: 2).WithSpareManagers(ManagerType.Worker));

        KeltoUserDataController.Instance.ChangeWorkerManager(true, Managers.HiredWorkerManagerData[0], 2);

        // The holder picture stands for an empty slot, so it shows on floor 1 and goes from floor
        // 2, where the manager was just put; the skill button does the reverse.
        Assert.Equal([true, false],
            new[] { 1, 2 }.Select(layer => game.Floor(layer).m_WorkingManagerButton.m_ImgHolder.IsActive));
        Assert.Equal([false, true],
            new[] { 1, 2 }.Select(layer => game.Floor(layer).m_ManagerSkillButton.m_BtnSkill.Node.IsActiveInScene));
    }

    [Fact]
    public void The_skill_button_speeds_up_its_station_and_follows_the_skill_through_its_rest()
    {
        using var game = Play.From(Saves.ManagedMarket()
            .With(() => Teach(Managers.AssignElevatorManagerData!, ManagerEffectName.ElevatorCapacity)));
        var (button, car) = (game.Elevator.m_ManagerSkillButton, game.Elevator.m_Elevator);
        // Capacity is read before the tap, so both comparisons below rest on the value without the
        // skill.
        var (portrait, capacity) = (game.Elevator.m_ManagerButton.mSkeletonGraphic, car.Capacity);

        game.Tap(button.m_BtnSkill);
        game.Run(5.5);
        // Teach set a factor of 3 for 10 seconds. After 5.5 seconds the button still counts 5
        // whole seconds, and the fill goes with that count: 5 / 10 = 0.5, not 0.45.
        Assert.Equal((3 * capacity, "5s", 0.5f, "working"),
            (car.Capacity, button.m_TxtTime.Text, button.m_BGFront.Fill, portrait.CurrentClip));
        game.Run(5);
        // At 10.5 seconds the skill is over and its 90 seconds of rest have begun: the capacity is
        // back, the fill is full again and the button refuses taps.
        Assert.Equal((capacity, "1m30s", 1, false),
            (car.Capacity, button.m_TxtTime.Text, button.m_BGFront.Fill, button.m_BtnSkill.Interactable));
        Assert.NotEqual(Color.White, portrait.Color);
        game.RunUntil(() => button.m_BtnSkill.Interactable, limit: 95);
        Assert.Equal((0, Color.White), (button.m_BGFront.Fill, portrait.Color));
    }

    // The time of a skill rides on the lower edge of the portrait of each kind of station: it leaves the face, in the
    // frame's upper four fifths, clear, stays within the frame's width and keeps off the level button below.
    [Fact]
    public void A_skill_s_time_rides_on_the_portrait_s_lower_edge_clear_of_the_face_and_the_level_button()
    {
        using var game = Play.From(Saves.ManagedMarket());
        (KeltoManagerSkillButton skill, KeltoManagerButton portrait, KeltoUpgradeButton level)[] stations =
        [
            (game.Shop.m_ManagerSkillButton, game.Shop.m_ManagerButton, game.Shop.m_UpgradeButton),
            (game.Elevator.m_ManagerSkillButton, game.Elevator.m_ManagerButton, game.Elevator.m_UpgradeButton),
            (game.Floor(1).m_ManagerSkillButton, game.Floor(1).m_WorkingManagerButton, game.Floor(1).m_WorkingUpgradeButton),
        ];
        foreach (var (skill, _, _) in stations)
            game.Tap(skill.m_BtnSkill);
        game.Run(1);

        Assert.All(stations, station =>
        {
            // Y is the lower edge and Top the upper one. For a frame from 100 to 150, the time
            // must start below 100 and reach no higher than 110.
            var (time, frame) = (station.skill.m_GOTime.ScreenRect, station.portrait.Node.ScreenRect);
            Assert.True(station.skill.m_GOTime.IsActiveInScene);
            Assert.True(time.Top <= frame.Y + frame.Height / 5, $"The time at {time} lies on the face in the portrait at {frame}.");
            Assert.True(time.Y < frame.Y && time.X >= frame.X && time.Right <= frame.Right, $"The time at {time} is not on the edge of {frame}.");
            Assert.True(time.Y >= station.level.Node.ScreenRect.Top, $"The time at {time} lies on the level button.");
        });
    }

    [Fact]
    public void Using_all_skills_skips_empty_slots_and_keeps_the_shares_adding_up()
    {
        using var game = Play.From(Saves.Market(floors: 2).WithFloorLevel(1, 40).WithManager(ManagerType.Worker)
            .WithManager(ManagerType.Customer)
            .With(() => Teach(Managers.GetAssigned(ManagerType.Worker)!, ManagerEffectName.WorkerWorkingSpeed)));
        game.TapText("Managers");
        var view = game.WaitFor<KeltoMarketOverviewView>();
        var before = Shares();

        game.Tap(view.m_BtnActiveAll);

        Assert.All(Managers.All, manager => Assert.True(manager.isSkillOn));
        Assert.False(view.m_BtnActiveAll.Interactable);
        Assert.True(Shares()[0] > before[0]);
        // The shares are read back from printed percentages, whose rounding can move the sum
        // slightly off 100.
        Assert.Equal(100, Shares().Sum(), tolerance: 0.02);
        Assert.Equal("Floor 1 Level 40", view.m_Floors.mLines[0].m_TxtType.Text);

        double[] Shares() => [.. view.m_Floors.mLines.Select(line => double.Parse(line.m_TxtPercent.Text.TrimEnd('%')))];
    }

    // Using all is offered only while some skill is ready: neither while every one runs or rests, nor with no manager.
    [Fact]
    public void Using_all_is_offered_only_while_a_skill_is_ready()
    {
        // This game is disposed before the next one starts, as both play on the same static player
        // state.
        using (var bare = Play.From(Saves.Market(floors: 2)))
        {
            bare.TapText("Managers");
            Assert.False(bare.WaitFor<KeltoMarketOverviewView>().m_BtnActiveAll.Interactable);
        }

        using var game = Play.From(Saves.ManagedMarket(floors: 2));
        foreach (var manager in Managers.All)
            manager.StartSkillEffect(KeltoGameDataController.Instance);
        game.TapText("Managers");
        var button = game.WaitFor<KeltoMarketOverviewView>().m_BtnActiveAll;

        Assert.False(button.Interactable);
        // SkillEffectTime is below zero during the rest and zero once the skill is ready. The
        // button must stay off until the first manager gets there; it does not wait for the
        // others.
        game.RunUntil(() => Managers.All.All(manager => manager.SkillEffectTime < 0), limit: 120);
        Assert.False(button.Interactable);
        game.RunUntil(() => button.Interactable, limit: 250);
        Assert.Contains(Managers.All, manager => manager.SkillEffectTime == 0);
    }

    private static void Teach(KeltoManagerData manager, ManagerEffectName effect) =>
        (manager.SkillEffectId, manager.SkillValueX, manager.SkillActiveTime, manager.SkillCooldown) = ((int)effect, 3, 10, 90);
}
