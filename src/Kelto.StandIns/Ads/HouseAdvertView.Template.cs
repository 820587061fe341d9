namespace Kelto.StandIns.Ads;

partial class HouseAdvertView
{
    public Button Picture;
    public Button SkipButton;
    public Button CloseButton;
    private Label countdown;

    protected override Node Build() => new Canvas().Holding(
        new Image(Art.Load("ui/UIBase/kt_loading_bg")).With(new Button(), out Picture),
        new Label("", new TextStyle(56, Color.White)).At(0, -700).As(out countdown),
        new Label("Skip", new TextStyle(56, Color.White)).Sized(300, 120).At(0, -850).With(new Button(), out SkipButton),
        new Label("Close", new TextStyle(56, Color.White)).Sized(300, 120).At(0, -850).With(new Button(), out CloseButton).Hidden()).Node;

    private void Animate() => Picture.Node.ScaleTo(1.05f, Seconds);

    private void ShowProgress(double secondsLeft) => countdown.Text = $"Placeholder advert: {Math.Ceiling(secondsLeft)}";
}
