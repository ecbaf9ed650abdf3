namespace LanternPairs.Engine.Platform;

/// <summary>A request under way; its answer appears at the start of a frame.</summary>
public sealed class WebRequest
{
    public HttpAnswer? Answer { get; internal set; }
    public bool IsDone => Answer is not null;
}

/// <summary>Makes requests in the background and brings their answers to the main thread.</summary>
public sealed class Web(World world)
{
    private readonly CancellationTokenSource quitting = new();
    private readonly List<Task> requests = [];

    /// <summary>Ends when every request so far has its answer waiting for the next frame.</summary>
    public Task Settled => Task.WhenAll(requests);

    public WebRequest Get(string url, TimeSpan? timeout = null, bool headersOnly = false, Action<HttpAnswer>? done = null)
    {
        var request = new WebRequest();
        requests.RemoveAll(task => task.IsCompleted);
        requests.Add(Deliver());
        return request;

        async Task Deliver()
        {
            var answer = await world.Platform.Http.GetAsync(url, timeout, headersOnly, quitting.Token).ConfigureAwait(false);
            world.Post(() =>
            {
                request.Answer = answer;
                done?.Invoke(answer);
            });
        }
    }

    internal void CancelAll() => quitting.Cancel();
}
