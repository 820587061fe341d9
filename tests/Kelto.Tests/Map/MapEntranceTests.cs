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
        for (var stroke = 0; stroke < 2; stroke++)
        {
            game.Drag(new Vector2(540, 600), new Vector2(540, 1300));
            map.m_MainContent.StopMovement();
        }

        TapNameOf<KeltoEventEntrance>(game, "Map_Events");

        Assert.True(game.Shows("Base_Tip_23"));
    }

    private static void TapNameOf<T>(Play game, string key) where T : Component
    {
        var plate = game.WaitFor<T>().Node.AllInTree<Label>().Single(label => label.Text == Kit.Localize(key)).Node.Parent!;
        game.TapWhenReady(plate);
    }
}
