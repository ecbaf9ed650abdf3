namespace LanternPairs.Engine.Platform;

/// <summary>How a request ended. <c>Error</c> is null only for a complete answer with a success status.</summary>
public sealed record HttpAnswer(string? Error, string Body = "", string? DateHeader = null);

public interface IHttp
{
    /// <summary>Never throws: every failure is an answer with an error.</summary>
    /// <param name="headersOnly">Ends the request without reading the body.</param>
    Task<HttpAnswer> GetAsync(string url, TimeSpan? timeout, bool headersOnly, CancellationToken cancel);
}

public sealed class SystemHttp : IHttp
{
    private const int LargestBody = 256 * 1024;

    public Task<HttpAnswer> GetAsync(string url, TimeSpan? timeout, bool headersOnly, CancellationToken cancel) =>
        Task.Run(() => FetchAsync(url, timeout, headersOnly, cancel), CancellationToken.None);

    private static async Task<HttpAnswer> FetchAsync(string url, TimeSpan? timeout, bool headersOnly, CancellationToken cancel)
    {
        try
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            deadline.CancelAfter(timeout ?? Timeout.InfiniteTimeSpan);
            var handler = new SocketsHttpHandler { UseProxy = !new Uri(url).IsLoopback };
            using var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
            using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (!response.IsSuccessStatusCode)
                return new HttpAnswer($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");

            string? date = response.Headers.NonValidated.TryGetValues("date", out var values) ? values.ToString() : null;
            if (headersOnly)
                return new HttpAnswer(null, DateHeader: date);
            await response.Content.LoadIntoBufferAsync(LargestBody, deadline.Token);
            return new HttpAnswer(null, await response.Content.ReadAsStringAsync(deadline.Token), date);
        }
        catch (OperationCanceledException)
        {
            return new HttpAnswer("Request timeout");
        }
        catch (Exception error)
        {
            // A bad address, a refused connection and a broken answer each have exception types of their own.
            return new HttpAnswer(error.Message);
        }
    }
}
