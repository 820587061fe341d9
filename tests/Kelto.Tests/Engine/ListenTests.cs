/*
 * Checks that a subscription made through Listen ends with its component. Hearer subscribes as it
 * is created and writes its name into Seen when News is told, so the list shows who still hears,
 * and in which order.
 */
namespace Kelto.Tests.Engine;

public sealed class ListenTests : EngineTest
{
    private readonly News news = new();

    public static TheoryData<string> Ends => ["at the end of the frame", "now", "by removing the component"];

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_destroyed_component_no_longer_hears_and_the_others_keep_their_order(string end)
    {
        var (first, second, third) = (Hear("first"), Hear("second"), Hear("third"));

        Action destroy = end switch
        {
            "now" => second.Node.DestroyNow,
            "by removing the component" => second.Remove,
            _ => second.Node.Destroy,
        };
        destroy();
        // Destroy takes effect only at the end of a frame; without this one, the second hearer
        // would still get the news.
        Host.Frame();
        news.Tell();

        Expect("first", "third");
        Assert.True(first.IsAlive() && third.IsAlive());
    }

    [Fact]
    public void A_component_destroyed_inside_the_news_hears_no_more_and_cannot_subscribe_again()
    {
        var quitter = Hear("quitter");
        Hear("stayer");
        quitter.Then = () =>
        {
            quitter.Node.DestroyNow();
            quitter.ListenAgain();
        };

        // An event being raised calls the handlers it had at the start, so the stayer hears the
        // first news in spite of the removal. Had the late subscription taken hold, "quitter"
        // would turn up again in the second.
        news.Tell();
        news.Tell();

        Expect("quitter", "stayer", "stayer");
    }

    [Fact]
    public void Each_subscription_ends_with_the_component_however_often_it_subscribed()
    {
        var hearer = Hear("hearer");
        hearer.ListenAgain();
        news.Tell();
        Expect("hearer", "hearer");

        // The event now holds the same handler twice and each -= takes out one, so both
        // subscriptions must be undone for silence.
        hearer.Node.DestroyNow();
        news.Tell();

        Expect();
    }

    private Hearer Hear(string name) => Root.Instantiate(new Hearer(news, Seen, name));

    private sealed class News
    {
        public event Action? Told;

        public void Tell() => Told?.Invoke();
    }

    /// <summary>Writes down the news from the moment it is created.</summary>
    private sealed class Hearer(News news, List<string> heard, string name) : Component
    {
        /// <summary>Runs after each piece of news has been written down.</summary>
        public Action? Then { get; set; }

        public void ListenAgain() => Listen(() => news.Told += Heard, () => news.Told -= Heard);

        protected override void OnCreated() => ListenAgain();

        private void Heard()
        {
            heard.Add(name);
            Then?.Invoke();
        }
    }
}
