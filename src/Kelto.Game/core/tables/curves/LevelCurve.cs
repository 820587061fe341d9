namespace KeltoGameData;

/// <summary>How a station grows from level to level.</summary>
/// <param name="Levels">The last level.</param>
/// <param name="PriceGrowth">Each level costs this many times the one before.</param>
/// <param name="LoadGrowth">Each level multiplies the load by this.</param>
/// <param name="LoadStep">Each level also adds this share of the first load, so that the early levels are felt.</param>
/// <param name="LoadingSeconds">The time one full load takes to make or to move, at every level.</param>
/// <param name="Speed">The walking or riding speed rate.</param>
/// <param name="Milestones">The first milestones, in level order.</param>
/// <param name="ThenEvery">The last of those recurs after this many levels, again and again.</param>
internal sealed record LevelCurve(
    int Levels, double PriceGrowth, double LoadGrowth, double LoadStep, double LoadingSeconds, SpeedCurve Speed,
    IReadOnlyList<Milestone> Milestones, int ThenEvery)
{
    /// <summary>What the curve gives for one level; <c>Crew</c> counts workers or customers.</summary>
    public readonly record struct Point(
        int Level, double Price, double Load, double LoadingSpeed, double Speed, int Crew, bool IsMilestone);

    public IEnumerable<Point> Expand(StationStart start)
    {
        TableFile.Require(Levels > 0 && ThenEvery > 0 && Milestones.Count > 0, "a curve needs levels and milestones");
        TableFile.Require(
            new[] { PriceGrowth, LoadGrowth, LoadingSeconds, Speed.Start, Speed.Limit, start.FirstUpgrade, start.Load }.Min() > 0,
            "prices, loads and speeds must be above 0");

        var (jumps, crew) = (1.0, 1);
        for (var level = 1; level <= Levels; level++)
        {
            var milestone = MilestoneAt(level);
            jumps *= milestone?.Jump ?? 1;
            crew += milestone?.Joins ?? 0;
            var price = level == 1 ? start.Price : Math.Round(start.FirstUpgrade * Math.Pow(PriceGrowth, level - 2));
            var load = start.Load * (1 + LoadStep * (level - 1)) * Math.Pow(LoadGrowth, level - 1) * jumps;
            yield return new(level, price, load, load / LoadingSeconds, Speed.At(level), crew, milestone is not null);
        }
    }

    private Milestone? MilestoneAt(int level)
    {
        var last = Milestones[^1];
        if (level < last.Level)
            return Milestones.FirstOrDefault(milestone => milestone.Level == level);
        return (level - last.Level) % ThenEvery == 0 ? last : null;
    }
}
