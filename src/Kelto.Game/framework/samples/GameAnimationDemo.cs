namespace GameUtil;

/// <summary>A scene that plays a described animation, five seconds after it opens.</summary>
[Template(Scene.TemplateRoot + nameof(GameAnimationDemo))]
public sealed partial class GameAnimationDemo : Component
{
    private const string Description = "CSVTable/AnimationDemo";
    private const double WaitSeconds = 5;

    protected override void OnCreated()
    {
        CopyDescription();
        StartRoutine(PlayLater());
    }

    // Playing rewrites the file, so it works on a copy in the data folder, where a developer can also edit it.
    private void CopyDescription()
    {
        var file = animationThanslator.DescriptionFile;
        if (File.Exists(file))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Content.LoadText(Description));
    }

    private IEnumerator<Wait> PlayLater()
    {
        yield return Wait.Seconds(WaitSeconds);
        animationThanslator.PlayAnimation();
    }
}
