namespace Kelto.Tests.Screens;

public sealed class CoverCheckTests
{
    [Fact]
    public void A_control_under_a_card_is_named_until_a_popup_covers_the_whole_screen()
    {
        using var game = Play.From(Saves.Market(floors: 3));
        game.Run(1);
        var career = game.GameView.m_GoCareerBtn;
        Assert.DoesNotContain(Complaints(game), complaint => complaint.Contains("control " + career.Node));

        var card = game.GameView.Node.Instantiate(Kit.Panel().Sized(200, 200));
        card.Node.WorldPosition = career.Node.WorldPosition;
        card.Node.LocalPosition += new Vector2(0, 40);
        game.Run(0.1);
        Assert.Contains(Complaints(game), complaint => complaint.EndsWith("lies on the control " + career.Node));

        game.Tap(career);
        game.WaitFor<KeltoUserCareerView>();
        game.Run(1);
        Assert.DoesNotContain(Complaints(game), complaint => complaint.Contains("control " + career.Node));
    }

    [Fact]
    public void A_text_laid_over_another_text_is_named()
    {
        using var game = Play.From(Saves.Market(floors: 3));
        game.Run(1);
        var name = game.GameView.m_MarketNameTxt;
        Assert.DoesNotContain(Complaints(game), complaint => complaint.Contains("text \"" + name.Text));

        var toast = game.GameView.Node.Instantiate(Kit.Label(TextStyles.Body, "Saved for later"));
        toast.Node.WorldPosition = name.Node.WorldPosition;
        game.Run(0.1);
        Assert.Contains(Complaints(game), complaint => complaint.EndsWith($"lies on the text \"{name.Text}\" on {name.Node}"));
    }

    private static List<string> Complaints(HeadlessHost game) => Camera.ProofRead(game, atRest: true);
}
