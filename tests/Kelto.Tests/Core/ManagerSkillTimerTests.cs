/*
 * Checks the timer of a manager's skill, which one signed number describes: SkillEffectTime is
 * positive while the skill runs, negative while it cools down and zero when it is ready. WithSkill
 * prepares a market whose elevator manager has short known times, Start sets the skill off, and
 * the host then moves time by running, staying away or relaunching.
 */
using static KeltoGameData.PlayerState;

namespace Kelto.Tests.Core;

public class ManagerSkillTimerTests
{
    private static KeltoManagerData Manager => Market.ManagerDataModel.AssignElevatorManagerData!;

    [Fact]
    public void A_skill_runs_then_cools_down_and_a_second_start_changes_nothing()
    {
        using var host = WithSkill(active: 2, cooldown: 2);
        var (reports, uses) = (new List<int>(), 0);
        Manager.OnSkillCoroutineAction += reports.Add;
        StateHost.Player.OnManagerSkillUsed += () => uses++;

        Start();
        Start();
        host.Run(10);

        // The two seconds of skill count down, then the cooldown climbs from -2 to 0. The second
        // start adds neither a use nor a new countdown.
        Assert.Equal([2, 2, 1, -2, -1, 0], reports);
        Assert.Equal((1, false), (uses, Manager.isSkillOn));
    }

    [Fact]
    public void A_skill_waits_while_time_is_frozen()
    {
        using var host = WithSkill(active: 5, cooldown: 5);
        Start();

        Time.Scale = 0;
        host.Run(10);

        Assert.Equal(5, Manager.SkillEffectTime);
    }

    /// <summary>
    /// With 100 seconds of skill and 50 of cooldown, 30 away leave 100 - 30 = 70. After 130 the
    /// cooldown is 30 seconds old, giving -(50 - 30) = -20, and from 150 on the value stays at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(30, 70)]
    [InlineData(100, -50)]
    [InlineData(130, -20)]
    [InlineData(150, 0)]
    [InlineData(200, 0)]
    public void Time_away_runs_through_skill_and_cooldown_and_the_station_hears_of_it(int away, int left)
    {
        using var paused = WithSkill(active: 100, cooldown: 50);
        var stationSeesSkill = false;
        Manager.OnSkillEffectChange += () => stationSeesSkill = Manager.isSkillOn;
        Start();
        paused.StayAway(away);
        Assert.Equal(left, Manager.SkillEffectTime);
        paused.Run(1);
        Assert.Equal(left > 0, stationSeesSkill);

        using var relaunched = WithSkill(active: 100, cooldown: 50);
        Start();
        relaunched.Relaunch(TimeSpan.FromSeconds(away));
        Assert.Equal((left, left > 0), (Manager.SkillEffectTime, Manager.isSkillOn));
        // The longest remainder is 70 seconds of skill plus 50 of cooldown, so 130 finish every
        // case.
        relaunched.Run(130);
        Assert.Equal((0, false), (Manager.SkillEffectTime, Manager.isSkillOn));
    }

    [Fact]
    public void A_skill_too_short_to_last_a_second_never_stays_on()
    {
        // A zero duration must not even start the cooldown, so the time is 0 and not -50.
        using var host = WithSkill(active: 0, cooldown: 50);

        Start();

        Assert.Equal((0, false), (Manager.SkillEffectTime, Manager.isSkillOn));
    }

    [Fact]
    public void Unassigning_ends_the_skill_for_the_station_and_starts_the_full_cooldown()
    {
        using var host = WithSkill(active: 100, cooldown: 50);
        // Held in a variable because the Manager property looks up the assigned manager, and this
        // test removes the assignment.
        var manager = Manager;
        var heard = new List<bool>();
        manager.OnSkillEffectChange += () => heard.Add(manager.isSkillOn);
        Start();

        StateHost.Player.ChangeElevatorManager(false, manager);
        Assert.Equal(-50, manager.SkillEffectTime);

        host.Run(51);
        Assert.Equal(0, manager.SkillEffectTime);
        // One change for the start and one for the unassigning; the end of the cooldown raises no
        // third.
        Assert.Equal([true, false], heard);
    }

    private static void Start() => Manager.StartSkillEffect(KeltoGameDataController.Instance);

    /// <summary>
    /// The times are written into the prepared save, before the host under test exists.
    /// ManagedMarket supplies the assigned manager that the Manager property takes for granted.
    /// </summary>
    private static StateHost WithSkill(int active, int cooldown) =>
        new(Saves.ManagedMarket().With(() => (Manager.SkillActiveTime, Manager.SkillCooldown) = (active, cooldown)));
}
