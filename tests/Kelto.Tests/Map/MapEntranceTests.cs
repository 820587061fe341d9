/*
 * Checks the plates that name the map's entrances: they answer taps, and stay readable when the
 * map is zoomed out. TapNameOf finds a plate by its localised text and ShownSize measures a text
 * as it stands on the screen.
 */
namespace Kelto.Tests.Map;

public sealed class MapEntranceTests
{
    [Fact]
    public void The_name_under_a_building_takes_a_tap_as_its_picture_does()
    {
        using var game = Play.From(Saves.Market(floors: 3).WithExpeditionOffers(600).WithResearch());
        var map = game.OpenMap();

        TapNameOf<KeltoExplorEntrance>(game, "Base_Expedition");
        game.TapWhenReady(game.WaitFor<KeltoExplorChoiceView>().m_BackBtn);
        TapNameOf<KeltoResearchEntrance>(game, "Skill_Title");
        game.TapWhenReady(game.WaitFor<KeltoSkillTreeView>().BackButton);
        // Two upward drags bring the lower part of the map into view. Stopping the glide after
        // each keeps leftover motion from carrying the map on under the next touch.
        for (var stroke = 0; stroke < 2; stroke++)
        {
            game.Drag(new Vector2(540, 600), new Vector2(540, 1300));
            map.m_MainContent.StopMovement();
        }

        TapNameOf<KeltoEventEntrance>(game, "Map_Events");

        Assert.True(game.Shows("Base_Tip_23"));
    }

    [Fact]
    public void Zoomed_out_the_entrance_plates_grow_to_their_cap_and_their_texts_still_read()
    {
        using var game = Play.From(Saves.Market(floors: 3).WithExpeditionOffers(7300).WithResearch());
        // An expedition has to be under way before the zoom, or the ship would have no remaining
        // time to show and to measure.
        game.TapEntrance<KeltoExplorEntrance>();
        game.TapText(Kit.Localize("Base_Start"));
        game.Tap(game.WaitFor<KeltoExplorView>().m_BackBtn);
        var ship = game.WaitFor<KeltoExplorEntrance>();
        game.Scroll(Screen.Size / 2, -5);
        game.Run(1);

        Node[] entrances = [.. Scene.FindAll<FeatureEntrance>().Select(entrance => entrance.Node),
            .. Scene.FindAll<PlaceholderEntrance>().Select(entrance => entrance.Node)];
        var labels = entrances.SelectMany(entrance => entrance.AllInTree<Label>())
            .Where(label => label.Node.IsActiveInScene && label.Text != "").ToList();
        Assert.Equal(1, ship.Node.FindInParents<PinchableScrollRect>()!.Content.Scale.X);
        // Assert.All passes on an empty list, so the count and the ship's time text are checked
        // first.
        Assert.Equal(4, entrances.Length);
        Assert.Contains(ship.m_ExploringTimeText, labels);
        Assert.All(entrances.SelectMany(entrance => entrance.AllInTree<MapLabelScale>()),
            plate => Assert.Equal(1.15f, plate.Node.Scale.X, 0.001f));
        Assert.All(labels, label => Assert.True(ShownSize(label) >= TextStyle.SmallestReadable, $"{label.Text}: {ShownSize(label)}"));
    }

    /// <summary>
    /// The style's size is scaled by how much taller the label is on the screen than in its own
    /// units: size 30 in a rect 40 high, shown 46 high, gives 34.5.
    /// </summary>
    private static float ShownSize(Label label) => label.Style.Size * label.Node.ScreenRect.Height / label.Node.Rect.Height;

    private static void TapNameOf<T>(Play game, string key) where T : Component
    {
        // Taps the label's parent, not the building's picture. Single fails the test if the
        // entrance holds no such text, or holds it twice.
        var plate = game.WaitFor<T>().Node.AllInTree<Label>().Single(label => label.Text == Kit.Localize(key)).Node.Parent!;
        game.TapWhenReady(plate);
    }
}
