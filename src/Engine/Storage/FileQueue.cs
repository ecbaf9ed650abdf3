namespace LanternPairs.Engine.Storage;

/// <summary>
/// Files written one after another in the platform's background, so that a frame need not wait for the disk. Each is
/// replaced as <see cref="Files.Replace"/> does, and so is always wholly old or wholly new.
/// </summary>
public sealed class FileQueue(IPlatform platform)
{
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    /// <summary>Makes the text and writes it, once whatever was queued before has been written or has failed.</summary>
    /// <param name="text">Runs in the background too, so it must read nothing that the game goes on changing.</param>
    /// <returns>Ends when the file is written, or with the failure.</returns>
    public Task Replace(string path, Func<string> text)
    {
        lock (gate)
        {
            return last = last.ContinueWith(
                _ => platform.Files.Replace(path, text()), CancellationToken.None, TaskContinuationOptions.None,
                platform.Background);
        }
    }

    /// <summary>Waits until everything queued so far is done, which a reader of those files must do first.</summary>
    public void Flush()
    {
        Task waited;
        lock (gate)
            waited = last;

        // Each writer hears of its own failure; here it only matters that the work has ended.
        if (!waited.IsCompleted)
            ((IAsyncResult)waited).AsyncWaitHandle.WaitOne();
    }
}
