/*
 * Builds the demo's stage, names its four icons for the indicator, and adds the player that reads
 * the description file. A clip moves an icon only if its name column says gift, star, gear or
 * diamond.
 */
namespace GameUtil;

public partial class GameAnimationDemo
{
    /// <summary>
    /// Assigned by Build, so OnCreated may use it only after Build has run.
    /// </summary>
    private GameAnimationThanslator animationThanslator;

    protected override Node Build() =>
        DeveloperKit.Screen("Animation demo", $"After five seconds, this plays {Description}.csv from the data folder.",
            Kit.Stage(460,
                Kit.Icon("kt_icon_gift", 140).At(-300, -80).AsNode(out var gift),
                Kit.Icon("kt_icon_star", 140).At(-100, -80).AsNode(out var star),
                Kit.Icon("kt_icon_gear", 140).At(100, -80).AsNode(out var gear),
                Kit.Icon("kt_icon_diamond", 140).At(300, -80).AsNode(out var diamond)))
        .With(new GameAnimationObjectsIndicator(new("gift", gift), new("star", star), new("gear", gear), new("diamond", diamond)))
        .With(new GameAnimationThanslator(App.DataFolder + Path.DirectorySeparatorChar, Description), out animationThanslator);
}
