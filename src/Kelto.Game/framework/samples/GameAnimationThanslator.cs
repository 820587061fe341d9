/*
 * Reads the clips from the file when the component starts, then plays each in a routine of its
 * own. PlayAnimation uses only the list in memory, so clips must be loaded or added before it is
 * called. Each routine waits for its clip's start time and then starts one tween on the node that
 * the indicator on the same node finds by name.
 */
namespace GameUtil;

/// <summary>Plays the tweens that a comma-separated description file lists.</summary>
public sealed class GameAnimationThanslator(string mResoucesFolderPath, string mCSVDataPath) : Component
{
    /// <summary>
    /// The names must match those that GameAnimationClipModel.From looks up, and their order that
    /// of ToLine.
    /// </summary>
    private const string Headers = "name,type,end_value,start_time,duration,repeat_times,ease";
    private const string Notes = "名称,动画类型,目标值,开始时间,时长,重复次数,曲线";

    public List<GameAnimationClipModel> mAnimationClipsList { get; } = [];
    /// <summary>
    /// The parts are joined without a separator, so the folder path must end with one.
    /// </summary>
    public string DescriptionFile => mResoucesFolderPath + mCSVDataPath + ".csv";

    /// <summary>Writes the clips back to the file, and plays them from the start.</summary>
    public void PlayAnimation()
    {
        // Clips of an earlier call that still wait for their start time are dropped, so they do
        // not start twice.
        StopAllRoutines();
        // With no clips the file is left alone, instead of being cut down to its two heading
        // lines.
        if (mAnimationClipsList.Count > 0)
            File.WriteAllLines(DescriptionFile, [Headers, Notes, .. mAnimationClipsList.Select(clip => clip.ToLine())]);
        foreach (var clip in mAnimationClipsList)
            StartRoutine(Play(clip));
    }

    protected override void OnStarted()
    {
        mAnimationClipsList.Clear();
        if (!File.Exists(DescriptionFile))
            return;
        var table = new CSVLoader().LoadCSVFromContent(File.ReadAllText(DescriptionFile));
        mAnimationClipsList.AddRange([.. table.Records.Select(GameAnimationClipModel.From)]);
    }

    private IEnumerator<Wait> Play(GameAnimationClipModel clip)
    {
        if (clip.start_time > 0)
            yield return Wait.Seconds(clip.start_time);
        // Looked up after the wait, so the node only has to exist by then. An unknown name ends
        // this clip alone.
        if (Node.Find<GameAnimationObjectsIndicator>()?.Find(clip.name) is not { } target)
            yield break;

        // The scene is flat: nothing moves or scales along z, and everything turns about it.
        var (x, y, z) = (clip.EndValue(0), clip.EndValue(1), clip.EndValue(2));
        // Move is relative and takes one axis, with y used only when x is 0: "30/0/0" moves 30
        // along x, "0/-120/0" moves -120 along y. The other types take their end value as it
        // stands, Rotation from the third number and Fade from the first.
        _ = clip.type switch
        {
            GameAnimationType.Move when x != 0 => target.MoveXTo(target.LocalPosition.X + x, clip.duration).Eased(clip.ease),
            GameAnimationType.Move when y != 0 => target.MoveYTo(target.LocalPosition.Y + y, clip.duration).Eased(clip.ease),
            GameAnimationType.Scale => target.ScaleTo(new Vector2(x, y), clip.duration).Eased(clip.ease),
            GameAnimationType.Rotation => target.RotateTo(z, clip.duration).Eased(clip.ease),
            GameAnimationType.Fade => target.GetOrAdd<CanvasGroup>().FadeTo(x, clip.duration).Eased(clip.ease),
            _ => (Tween?)null,
        };
    }
}
