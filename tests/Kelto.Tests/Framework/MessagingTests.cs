/*
 * Exercises the two ways code passes work on: named messages that run their handlers at once, and
 * queues that run actions in later frames or on pool threads. Handlers append a letter to one
 * shared string, so its content shows both which ran and in what order. The host supplies the
 * frames that empty the queues and the log in which failed broadcasts end up.
 */
namespace Kelto.Tests.Framework;

public sealed class MessagingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private string heard = "";

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_handler_added_twice_runs_once_at_the_end()
    {
        // Adding A again moves it behind B instead of doubling it, hence "ba" and neither "ab" nor
        // "aba".
        foreach (var handler in new[] { HearA, HearB, HearA })
            Messenger.AddListener("news", handler);

        Messenger.Broadcast("news");
        Messenger.Broadcast("unknown");

        Assert.Equal("ba", heard);
    }

    [Fact]
    public void A_name_keeps_one_signature_until_its_last_handler_goes()
    {
        Action<string> hearText = text => heard += text;
        Messenger.RemoveListener("news", HearA);
        Messenger.AddListener("news", HearA);

        Assert.Throws<ListenerException>(() => Messenger.AddListener("news", hearText));
        Assert.Throws<ListenerException>(() => Messenger.RemoveListener("news", hearText));
        Assert.Throws<BroadcastException>(() => Messenger.RequireValue("news"));
        // Unlike adding or removing with a wrong signature, broadcasting with one does not throw:
        // it is logged once and no handler runs.
        Messenger.Broadcast("news", "early");
        Assert.Equal("Signature error:news", Assert.Single(host.LogLines).Message);

        // With its last handler gone the name is free, so a handler that takes a text can now be
        // added.
        Messenger.RemoveListener("news", HearA);
        Messenger.AddListener("news", hearText);
        Messenger.Broadcast("news", "late");
        Assert.Equal("late", heard);
    }

    [Fact]
    public void A_handler_that_throws_ends_the_broadcast_but_not_the_sender()
    {
        Messenger.AddListener("news", () => throw new InvalidOperationException());
        Messenger.AddListener("news", HearA);

        Messenger.Broadcast("news");

        Assert.Equal("", heard);
        Assert.StartsWith("broadcast error:", Assert.Single(host.LogLines).Message);
    }

    [Fact]
    public void Cleaning_up_spares_permanent_messages()
    {
        Messenger.AddReturnListener("kept", () => 1);
        // When several handlers return a value, the last one added decides, so 2 is expected. The
        // name without handlers gives null.
        Messenger.AddReturnListener("kept", () => 2);
        Messenger.AddReturnListener("gone", () => 3);
        Messenger.MarkAsPermanent("kept");

        Messenger.Cleanup();

        Assert.Equal((2, null), (Messenger.RequireValue("kept"), Messenger.RequireValue("gone")));
    }

    [Fact]
    public void Queued_actions_run_a_frame_later_and_delayed_ones_in_scaled_time()
    {
        // At scale zero the half second never passes, so B waits however long the host runs. A has
        // no delay and is not held back.
        Time.Scale = 0;
        Loom.QueueOnMainThread(HearB, 0.5f);
        // The outer action runs in the next frame and queues A during it. A must wait for a later
        // frame, which is why nothing is heard after the first.
        Loom.QueueOnMainThread(() => Loom.QueueOnMainThread(HearA));
        host.Frame();
        Assert.Equal("", heard);
        host.Run(2);
        Assert.Equal("a", heard);

        Time.Scale = 1;
        host.Run(2);
        Assert.Equal("ab", heard);
    }

    [Fact]
    public async Task Pool_actions_that_throw_give_their_thread_back()
    {
        // Uses up as many threads as there are. If a throwing action kept its place, the one
        // queued below would find none free.
        for (var i = 0; i < Loom.maxThreads; i++)
            Loom.RunAsync(() => throw new InvalidOperationException());

        var queued = new TaskCompletionSource();
        Loom.RunAsync(() =>
        {
            // The action is queued before the task is completed, so the frame run after the await
            // is sure to find it.
            Loom.QueueOnMainThread(HearA);
            queued.SetResult();
        });
        await queued.Task;
        host.Frame();

        Assert.Equal("a", heard);
    }

    private void HearA() => heard += "a";

    private void HearB() => heard += "b";
}
