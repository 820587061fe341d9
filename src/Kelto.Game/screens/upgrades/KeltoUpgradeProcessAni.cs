namespace KeltoView;

/// <summary>Stars that sparkle on the upgrade button for as long as upgrades follow each other.</summary>
public sealed class KeltoUpgradeProcessAni : Component
{
    private const float BurstSeconds = 0.3f;
    private const float StarAlpha = 0.8f;

    // Beside the button's two lines of text and, with the scatter, within its face, above the lip and inside the outline:
    // a star past its edge lies on the step buttons above or the arrows beside it.
    private static readonly Vector2[] places =
        [new(-226, 30), new(-230, -16), new(-176, -16), new(176, -16), new(190, 30), new(230, -16)];

    private readonly Image[] m_StartsImg = new Image[places.Length];
    private readonly Sequence?[] sparkles = new Sequence?[places.Length];
    private double lastRequest;

    public bool isPlaying { get; private set; }

    public void PlayAnimation()
    {
        lastRequest = Time.Real;
        if (isPlaying)
            return;
        Node.IsActive = isPlaying = true;
        StartRoutine(Burst());
    }

    protected override Node Build() => new Node().Hidden().Holding(places.Select((place, index) =>
        new Node(m_StartsImg[index] = Kit.Icon("kt_icon_star", 60)).At(place)));

    protected override void OnCreated() => Array.ForEach(m_StartsImg, Scatter);

    protected override void OnUpdate()
    {
        if (Time.Real - lastRequest <= BurstSeconds)
            return;
        foreach (var sparkle in sparkles)
            sparkle?.Complete();
        Node.IsActive = isPlaying = false;
    }

    private static void Scatter(Image star) =>
        star.Scaled(1).At(Dice.Range(-10f, 11f), Dice.Range(-13.1f, 12.5f)).Alpha = StarAlpha;

    private IEnumerator<Wait> Burst()
    {
        while (true)
        {
            foreach (var (index, star) in m_StartsImg.Index())
            {
                var seconds = Dice.Range(BurstSeconds / 2, BurstSeconds);
                sparkles[index]?.Complete();
                sparkles[index] = Tween.Sequence(this).InRealTime()
                    .Append(star.Node.ScaleTo(0, seconds).Eased(Ease.InCubic))
                    .Join(star.FadeTo(0.2f, seconds).Eased(Ease.InCubic))
                    .OnComplete(() => Scatter(star));
            }

            yield return Wait.RealSeconds(BurstSeconds);
        }
    }
}
