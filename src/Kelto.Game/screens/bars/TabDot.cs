namespace KeltoView;

/// <summary>A tab's red dot. Rules only ever light it; it goes out when the player opens the tab.</summary>
internal sealed class TabDot : Component
{
    private const double RecheckSeconds = 120;

    private Routine? rechecks;

    public bool IsLit => Node.IsActive;

    public void LightIf(bool reason) => Node.IsActive |= reason;

    /// <summary>Puts a lit dot out, and from then on asks its rule again at intervals, for as long as the host lives.</summary>
    public void Acknowledge(Component host, Action rule)
    {
        if (!IsLit)
            return;
        Node.IsActive = false;
        rechecks?.Stop();
        rechecks = host.StartRoutine(Recheck(rule));
    }

    protected override Node Build() => Kit.RedDot().Anchored(Anchor.Top, 52, -24);

    private static IEnumerator<Wait> Recheck(Action rule)
    {
        while (true)
        {
            yield return Wait.RealSeconds(RecheckSeconds);
            rule();
        }
    }
}
