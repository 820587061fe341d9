/*
 * Reads the game's code for the names it hands to its loaders and checks them against the names
 * that exist. The Reading fixture does the costly work once: its constructor gathers the requests
 * into Asked, then starts a game and copies the existing names into sets. The tests on Asked only
 * read that result, through Resolves. A name with an unknown part cannot be judged that way, so
 * the last test builds such names from table rows in a running game instead.
 */
using System.Reflection;
using static Kelto.Tests.Names.CodeReader;

namespace Kelto.Tests.Names;

/// <summary>
/// Every view, picture, sound and text that the game's code asks for by name exists, found by reading the code rather
/// than by playing every screen. A name built at run time must match at least one that exists; where it is built from
/// the ids of a table, every id is tried.
/// </summary>
public sealed class NameTests : IClassFixture<NameTests.Reading>
{
    // The store's page of a delivery pack, which nothing opens, as no pack is sold.
    private const string NotBuilt = KeltoViewPrefabName.KELTO_STOREDETAILVIEW;

    private readonly Reading reading;

    public NameTests(Reading reading) => this.reading = reading;

    /// <summary>
    /// These strings must match the kinds given to Ask in Reading's constructor and the arms of
    /// Resolves. A kind that is listed here but never asked for fails the test below at its first
    /// assertion.
    /// </summary>
    public static TheoryData<string> Kinds => ["view", "picture", "sound", "text"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_name_that_the_code_asks_for_resolves(string kind)
    {
        // One unknown part is enough to leave a name out, since Resolves answers false for it: a
        // picture with a constant atlas and an unknown sprite is skipped, not reported.
        var asked = reading.Asked.Where(name => name.Kind == kind && !name.Values.Any(value => value is Unknown)).ToArray();

        // Without at least one name made of constants alone, the next assertion could pass on an
        // empty list.
        Assert.Contains(asked, name => name.Values.All(value => value is Constant));
        // Several calls in one method can ask for the same name, so the printed forms are made
        // distinct before they are reported.
        Assert.Empty(asked.Where(name => !reading.Resolves(name)).Select(name => name.ToString()).Distinct());
    }

    /// <summary>Names that reach their loader only through the kit's helpers: a reading that lost them would fail.</summary>
    [Theory]
    [InlineData("view", KeltoCommonConfirmView.Path)]
    [InlineData("picture", "kt_icon_close")]
    [InlineData("sound", KeltoAudioNames.KELTO_AUDIONAME_BUTTON)]
    [InlineData("text", "Guide_Continue")]
    public void The_reading_follows_a_name_through_the_helpers_that_hand_it_on(string kind, string name) =>
        Assert.Contains(reading.Asked, asked => asked.Kind == kind && asked.Values[^1] == new Constant(name));

    /// <summary>
    /// A method left unread could hide requests from Asked, and the other tests would then pass
    /// without having seen them.
    /// </summary>
    [Fact]
    public void The_reading_follows_every_method_of_the_game_to_its_end() => Assert.Equal(0, reading.Unread);

    [Fact]
    public void Every_view_path_constant_opens_a_view()
    {
        using var game = Play.From(Saves.Market());
        // GetRawConstantValue works on constants only, so a public field of this class that is not
        // a const string makes the test throw.
        var paths = typeof(KeltoViewPrefabName).GetFields().Select(field => (string)field.GetRawConstantValue()!)
            .Except([NotBuilt]).ToArray();

        var missing = paths.Where(path => AssetUtils.GetPrefabView(path) == null).ToArray();

        Assert.Empty(missing);
    }

    /// <summary>
    /// A field may hold one name or an array of names, and both are flattened into one list. A
    /// field of another type, or one that is null, adds nothing.
    /// </summary>
    [Fact]
    public void Every_sound_name_constant_has_a_clip() =>
        Assert.DoesNotContain(
            typeof(KeltoAudioNames).GetFields()
                .SelectMany(field => field.GetValue(null) switch { string name => [name], string[] names => names, _ => [] }),
            name => AudioClip.Load(name) == null);

    /// <summary>
    /// The code builds these names from the tables' ids, or the tables name them; a row added to a table needs its pictures
    /// and texts.
    /// </summary>
    [Fact]
    public void Every_name_built_from_a_table_id_resolves()
    {
        using var game = Play.From(Saves.Market());
        var managers = KeltoSODataHelper.GetManagerDataConfig().Values.ToArray();
        // Five markets make an area, by whole division: 20 markets would give areas 0 to 3.
        var (markets, areas) = (KeltoGameDataController.MarketCount, KeltoGameDataController.MarketCount / 5);
        var skills = KeltoGameDataController.Instance.GetGameData().SkillNodeDataList.Select(node => node.SkillId).ToArray();
        // A key that is not found shows up here as UnknownText, which is what the assertion below
        // looks for. The casts to int put a level's number into the key.
        string[] texts =
        [
            .. managers.Select(row => Kit.Localize("Manager_Name_ID_" + row.Id)),
            .. managers.Select(row => Kit.Localize("Manager_Skill_Effect_" + row.SkillEffectId)),
            .. managers.Select(row => Kit.Localize("Manager_Level_" + (int)row.Level)),
            .. Enumerable.Range(0, markets).Select(KeltoMapNames.GetMapCityName),
            .. Enumerable.Range(0, areas).Select(KeltoMapNames.GetMapAreaName),
            .. Enumerable.Range(0, 30).Select(KeltoGoodsManager.GetGoodsName),
            .. KeltoGameDataController.Instance.GetGameData().RewardTaskDataList.Select(row => Kit.Localize(row.Title)),
        ];
        // A null entry stands for a picture that was not found. Market pictures are numbered from
        // 1, while the city names above and the areas are numbered from 0.
        Sprite?[] pictures =
        [
            .. managers.Select(row => Kit.Sprite("kt_manager_skill_tab_" + row.SkillEffectId, SpriteLoadHelper.Atl_ManagerView)),
            .. managers.Select(row => Kit.Sprite("kt_manager_avator_" + (int)row.Level, SpriteLoadHelper.Atl_ManagerView)),
            .. skills.Select(KeltoSkillTreeHelper.GetSkillIconSprite),
            .. Enumerable.Range(0, areas).SelectMany(area => new[]
            {
                World.CashIconOf(area),
                KeltoSkillTreeHelper.GetSkillBgSprite(area),
                KeltoSkillTreeHelper.GetSkillPointSprite(area),
            }),
            .. Enumerable.Range(1, markets).Select(World.PictureOf),
            .. Enumerable.Range(0, 30).SelectMany(floor => new[]
            {
                KeltoGoodsManager.GetGoodsImgSprite(floor), KeltoGoodsManager.GetGoodsBoxItemSprite(floor),
            }),
        ];

        Assert.DoesNotContain(KeltoGameDataController.UnknownText, texts);
        Assert.DoesNotContain(null, pictures);
    }

    /// <summary>What the code asks for: a kind, and the values of the arguments that together make the name.</summary>
    internal sealed record Name(string Kind, string Loader, Atom[] Values, MethodBase Where)
    {
        /// <summary>
        /// Failure messages show this text, and the theory also removes duplicates by it, so it
        /// carries the method and the loader as well as the values.
        /// </summary>
        public override string ToString() =>
            $"{Kind} {string.Join(" ", Values.Select(Show))} (in {Where.DeclaringType?.Name}.{Where.Name}, through {Loader})";

        private static string Show(Atom value) => value is Constant { Text: var text } ? $"\"{text}\"" : $"{value}";
    }

    /// <summary>The code read once, and what exists, for all the tests of this class.</summary>
    public sealed class Reading
    {
        private const int Markets = KeltoGameDataController.MarketCount;
        private const int Areas = Markets / 5;

        /// <summary>
        /// Full paths, starting with the root path that Resolves puts before a requested view.
        /// </summary>
        private readonly HashSet<string> views;
        private readonly HashSet<string> sounds;
        private readonly HashSet<string> texts;
        private readonly HashSet<string> drawings;
        /// <summary>
        /// Paths under "ui", split at the last slash: "ui/a/b/c" becomes atlas "a/b" and name "c".
        /// </summary>
        private readonly HashSet<(string Atlas, string Name)> interfacePictures;
        /// <summary>
        /// A key is the four letters of the bundle's kind, followed by the atlas name if there is
        /// one. Its value holds only the names found in all the bundles of that kind.
        /// </summary>
        private readonly Dictionary<string, HashSet<string>> bundlePictures;

        public Reading()
        {
            var code = new CodeReader(GameAssemblies());
            Unread = code.Unread;
            // The numbers are the positions of the arguments that form the name, and Resolves
            // takes them in this order: atlas then sprite for LoadSprite, but sprite then folder
            // for AssetUtils.GetSprite.
            Asked =
            [
                .. Ask(code, "view", typeof(WindowManager), nameof(WindowManager.ShowView), 0),
                .. Ask(code, "view", typeof(WindowManager), nameof(WindowManager.GetView), 0),
                .. Ask(code, "view", typeof(WindowManager), nameof(WindowManager.CloseView), 0),
                .. Ask(code, "view", typeof(AssetUtils), nameof(AssetUtils.GetView), 0),
                .. Ask(code, "picture", typeof(SpriteLoadHelper), nameof(SpriteLoadHelper.LoadSprite), 0, 1),
                .. Ask(code, "picture", typeof(AssetUtils), nameof(AssetUtils.GetSprite), 0, 1),
                .. Ask(code, "picture", typeof(Art), nameof(Art.Load), 0),
                .. Ask(code, "picture", typeof(Art), nameof(Art.Find), 0),
                .. Ask(code, "picture", typeof(KeltoResLoadHelper<>), nameof(KeltoAreaResLoadHelper.LoadSprite), 1, 2),
                .. Ask(code, "picture", typeof(KeltoResLoadHelper<>), nameof(KeltoAreaResLoadHelper.GetBigImageSprite), 1),
                .. Ask(code, "sound", typeof(HQSound), nameof(HQSound.PlaySound), 0),
                .. Ask(code, "sound", typeof(HQSound), nameof(HQSound.GetAudio), 0),
                .. Ask(code, "text", typeof(KeltoGameDataController), nameof(KeltoGameDataController.GetLocalizationText), 1),
            ];

            // The game is disposed when the constructor ends, so the sets below are filled at once
            // and do not depend on it later.
            using var game = Play.From(Saves.Market());
            views = [.. Templates.Paths];
            sounds = [.. Content.Files("sounds").Select(file => Path.GetFileNameWithoutExtension(file))];
            texts = [.. KeltoGameDataController.Instance.GetGameData().LocalizationList.Keys];
            drawings = [.. new[] { "ui", "area", "city", "figures", "parts" }.SelectMany(root => Art.In(root, recursive: true))];
            // A picture must lie in a folder below "ui": with no second slash the range would end
            // before it starts and throw.
            interfacePictures = [.. Art.In("ui", recursive: true)
                .Select(path => (path["ui/".Length..path.LastIndexOf('/')], path[(path.LastIndexOf('/') + 1)..]))];
            bundlePictures = new()
            {
                ["area" + KeltoAreaResLoadHelper.Atl_GameView] =
                    Everywhere("area", Areas, bundle => bundle.LoadAtlas(KeltoAreaResLoadHelper.Atl_GameView)),
                ["city" + KeltoCityResLoadHelper.Atl_City] =
                    Everywhere("city", Markets, bundle => bundle.LoadAtlas(KeltoCityResLoadHelper.Atl_City), first: 1),
                ["area"] = Everywhere("area", Areas, bundle => bundle.Pictures),
                ["city"] = Everywhere("city", Markets, bundle => bundle.Pictures, first: 1),
            };
        }

        internal Name[] Asked { get; }

        internal int Unread { get; }

        /// <summary>
        /// The order of the arms matters. "SpriteLoadHelper.LoadSprite" also ends in ".LoadSprite",
        /// and Art's loaders also take one value, so they must be matched before the arms that
        /// derive a bundle from the loader's name.
        /// </summary>
        internal bool Resolves(Name name) => (name.Kind, name.Loader, name.Values) switch
        {
            ("view", _, [var path]) => Any(views, AssetUtils.DEFAULT_PREFAB_ROOT_PATH, path),
            ("sound", _, [var clip]) => Any(sounds, "", clip),
            ("text", _, [var key]) => Any(texts, "", key),
            ("picture", "SpriteLoadHelper.LoadSprite", [var atlas, var sprite]) =>
                interfacePictures.Any(picture => Is(atlas, picture.Atlas) && Is(sprite, picture.Name)),
            ("picture", "AssetUtils.GetSprite", [var sprite, var folder]) =>
                interfacePictures.Any(picture => Is(folder, picture.Atlas) && Is(sprite, picture.Name)),
            ("picture", "Art.Load" or "Art.Find", [var path]) => Any(drawings, "", path),
            ("picture", var loader, [var atlas, var sprite]) when loader.EndsWith(".LoadSprite", StringComparison.Ordinal) =>
                bundlePictures.Any(entry => entry.Key.StartsWith(Bundle(loader), StringComparison.Ordinal)
                    && Is(atlas, entry.Key[4..]) && Any(entry.Value, "", sprite)),
            ("picture", var loader, [var sprite]) => Any(bundlePictures[Bundle(loader)], "", sprite),
            _ => false,
        };

        // The bundle that a loader holds, from its name: "area" or "city".
        private static string Bundle(string loader) => loader["Kelto".Length..].ToLowerInvariant()[..4];

        /// <summary>
        /// A constant null counts as resolved, as it names nothing. The prefix is added to a
        /// constant but cut from the existing names for a pattern, so that the pattern is matched
        /// against the remainder alone.
        /// </summary>
        private static bool Any(HashSet<string> names, string prefix, Atom value) => value switch
        {
            Constant { Text: null } => true,
            Constant { Text: var text } => names.Contains(prefix + text),
            Pattern pattern =>
                names.Any(name => name.StartsWith(prefix, StringComparison.Ordinal) && pattern.Matches(name[prefix.Length..])),
            _ => false,
        };

        /// <summary>
        /// A null constant is read as empty text, so a null atlas matches the bundle entries whose
        /// key has no atlas part.
        /// </summary>
        private static bool Is(Atom value, string text) => value switch
        {
            Constant { Text: var constant } => (constant ?? "") == text,
            Pattern pattern => pattern.Matches(text),
            _ => false,
        };

        /// <summary>
        /// Keeps only names present in each numbered bundle, because a request does not say which
        /// one will be loaded: {a, b} and {b, c} leave {b}. Numbers run from first to first + count
        /// - 1, and count must be at least 1, since Aggregate throws on an empty sequence.
        /// </summary>
        private static HashSet<string> Everywhere(string kind, int count, Func<AssetBundle, Atlas> atlas, int first = 0) =>
            Enumerable.Range(first, count)
                .Select(index => atlas(AssetBundle.LoadFromFile($"{AssetBundle.StreamingAssetsPath}/{kind}{index}.assetbundle")!))
                .Select(found => found.Sprites.Select(sprite => sprite.Name).ToHashSet())
                .Aggregate((all, next) => [.. all.Intersect(next)]);

        private static IEnumerable<Name> Ask(CodeReader code, string kind, Type type, string method, params int[] arguments)
        {
            // Overloads too short to hold the highest position are passed over: positions 1 and 2
            // need a call with at least three arguments.
            foreach (var call in code.CallsTo(type, method).Where(call => call.Arguments.Length > arguments.Max()))
            {
                // For a generic helper the loader is named after its type argument, so a call on
                // KeltoResLoadHelper<KeltoAreaResLoadHelper> yields
                // "KeltoAreaResLoadHelper.LoadSprite", from which Bundle reads "area".
                var owner = call.Callee.DeclaringType!;
                var loader = $"{(owner.IsGenericType ? owner.GetGenericArguments()[0] : owner).Name}.{method}";
                // One call can yield several names, one for each set of values that may reach it,
                // paired with the method reported as asking.
                foreach (var (values, where) in code.ValuesOf(call, arguments).Distinct())
                    yield return new Name(kind, loader, values, where);
            }
        }
    }
}
