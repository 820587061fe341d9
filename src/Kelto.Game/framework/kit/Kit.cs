using static System.Globalization.CultureInfo;

namespace KeltoView;

/// <summary>
/// What every screen is built from. A parameter named <c>key</c> is a localisation key. Everything comes at a sensible
/// size, and is placed and wired with the words of <see cref="Fluent"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>The height of the counters at the screen's top, which lie over in-game popups.</summary>
    public const float TopBarHeight = 130;

    /// <summary>The height of the tab bar, which lies over in-game popups.</summary>
    public const float BottomBarHeight = 165;

    public static string Localize(string key) => KeltoGameDataController.Instance.GetLocalizationText(key);

    public static string Localize(string key, params object[] values) => string.Format(InvariantCulture, Localize(key), values);

    /// <summary>A localised text. Like every label it is as large as its words until it is given a size.</summary>
    public static Label Text(string key, TextStyle? style = null) => Label(style, Localize(key));

    /// <summary>A label that the view fills in.</summary>
    public static Label Label(TextStyle? style = null, string text = "") => new(text, style ?? TextStyles.Body);

    /// <summary>A localised text across a popup, as high as its lines.</summary>
    public static Label Paragraph(string key, TextStyle? style = null) => Text(key, style).Sized(ContentWidth, 0);

    /// <summary>A sprite of an interface atlas; null, and a fault in the log, when the atlas lacks it.</summary>
    public static Sprite? Sprite(string name, string atlas = SpriteLoadHelper.Atl_UIBase) =>
        SpriteLoadHelper.LoadSprite(atlas, name);

    public static Sprite? Sprite(Currency currency) => Sprite(currency switch
    {
        Currency.Cash => "kt_icon_cash" + PlayerState.Account.AreaIndex,
        Currency.SkillPoints => "kt_icon_skill_point" + PlayerState.Account.AreaIndex,
        Currency.Diamonds => "kt_icon_diamond",
        _ => "kt_icon_video",
    });

    /// <summary>A sprite of an interface atlas at its natural size.</summary>
    public static Image Picture(string atlas, string name) => new(Sprite(name, atlas));

    /// <summary>One of the common icons.</summary>
    public static Image Icon(string name, float size = 64) => new Image(Sprite(name)).Sized(size);

    public static Image Icon(Currency currency, float size = 64) => new Image(Sprite(currency)).Sized(size);

    /// <summary>A row as large as its active children.</summary>
    public static Node Row(float spacing, params IEnumerable<IElement> children) =>
        new Node().With(new Row(spacing) { FitsWidth = true, FitsHeight = true }).Holding(children);

    /// <summary>A column as large as its active children.</summary>
    public static Node Column(float spacing, params IEnumerable<IElement> children) =>
        new Node().With(new Column(spacing) { FitsWidth = true, FitsHeight = true }).Holding(children);

    public static Node Grid(int columns, Vector2 cell, float spacing, params IEnumerable<IElement> children) =>
        new Node().With(new Grid(columns, cell, new(spacing)) { FitsWidth = true, FitsHeight = true }).Holding(children);

    public static Node Gap(float size) => new Node().Sized(size);

    /// <summary>A window, still to be sized, onto content that starts at its top and scrolls vertically.</summary>
    public static ScrollView Scroll(IElement content) => new(content.Docked(Anchor.Top));
}
