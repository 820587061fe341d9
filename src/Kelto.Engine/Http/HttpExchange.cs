namespace Kelto.Engine;

/// <summary>One call under way. It completes exactly once.</summary>
public sealed class HttpExchange
{
    private readonly Runtime runtime = Runtime.Current;
    private readonly CancellationTokenSource abort = new();
    private Action<HttpReply>? completed;
    private Func<HttpReply> answer = () => new(HttpOutcome.Aborted);
    private Task? transfer;

    internal HttpExchange(Action<HttpReply> completed) => this.completed = completed;

    /// <summary>Gives up; the completion reports <see cref="HttpOutcome.Aborted"/>.</summary>
    public void Abort() => abort.Cancel();

    /// <summary>For the end of a run, when no frame will follow: completes now if the answer comes within the limit.</summary>
    public void Settle(TimeSpan limit)
    {
        if (transfer?.Wait(limit) ?? true)
            Complete();
    }

    internal void AnswerWith(Func<HttpReply> handler)
    {
        answer = handler;
        runtime.MainThread.Post(Complete);
    }

    internal void AnswerFrom(Func<CancellationToken, Task<HttpReply>> send)
    {
        var reply = send(abort.Token);
        answer = () => reply.Result;
        transfer = reply.ContinueWith(_ => runtime.MainThread.Post(Complete), TaskScheduler.Default);
    }

    private void Complete()
    {
        if (completed is not { } report)
            return;
        completed = null;
        report(abort.IsCancellationRequested ? new(HttpOutcome.Aborted) : answer());
    }
}
