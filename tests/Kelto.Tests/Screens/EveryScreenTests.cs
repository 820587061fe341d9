namespace Kelto.Tests.Screens;

public sealed class EveryScreenTests
{
    public static TheoryData<string> Scripts => [.. ShotsCommand.Scripts.Keys];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_screen_draws_with_all_its_pictures_and_readable_texts(string script) =>
        Assert.Empty(ShotsCommand.Shoot(ShotsCommand.Scripts[script], folder: null));
}
