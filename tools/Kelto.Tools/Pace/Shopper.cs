namespace Kelto.Tools.Pace;

/// <summary>Decides what the simulated player saves up for next.</summary>
internal static class Shopper
{
    /// <summary>Seconds of income that the player waits for a manager or a new floor, whatever else is on offer.</summary>
    private const double Patience = 45;

    /// <summary>Seconds of income that the player spends on a level only because a quest asks for it.</summary>
    private const double QuestPatience = 10;

    /// <summary>The tutorial has the first floor brought to this level before it shows managers.</summary>
    private const int TutorialLevel = 5;

    public static Purchase Choose(World world)
    {
        var market = world.Current;
        bool IsWithin(double seconds, Purchase purchase) => purchase.Price <= world.Cash + world.Income * seconds;

        if (market.Floors is not [{ Level: >= TutorialLevel }, ..])
            return market.Upgrade(market.Floors.FirstOrDefault() ?? market.NextFloor!);

        var unmanaged = market.Floors.Append(market.Elevator).Append(market.Shop).FirstOrDefault(station => !station.IsManaged);
        if (unmanaged is not null && market.Hire(unmanaged) is var hire && IsWithin(Patience, hire))
            return hire;

        if (world.NextGoal is { } goal && goal.Price <= world.Cash + Schedule.EarningsPerVisit(world.Income, world.IdleIncome))
            return goal;

        if (market.NextFloor is { } floor && market.Upgrade(floor) is var opening && IsWithin(Patience, opening))
            return opening;

        if (world.Quest is { } quest && world.StationOf(quest) is { } asked && asked.NextPrice <= world.Income * QuestPatience)
            return market.Upgrade(asked);

        return market.Upgrade(market.Bottleneck switch
        {
            ManagerType.Elevator => market.Elevator,
            ManagerType.Customer => market.Shop,
            _ => market.Floors.Append(market.NextFloor).OfType<Station>().MaxBy(station => station.Worth)!,
        });
    }
}
