namespace Kelto.Tests.PlayThroughs;

public sealed class MonkeyTests
{
    public static TheoryData<string> Starts => [.. MonkeyCommand.Starts.Keys];

    [Theory]
    [MemberData(nameof(Starts))]
    public void Random_play_breaks_nothing(string start) => MonkeyCommand.Unleash(start, seed: 1, actions: 400);
}
