using System.Collections.Concurrent;

namespace PetMerge.Engine.Storage;

/// <summary>
/// Runs writes away from the game's thread, one after another in the order they were handed over, so that the
/// disk's slowness (a flush can take a good part of a second on a busy disk) never stalls a frame. The game's thread
/// hands over bytes it has already encoded, and collects the results at its own pace.
/// </summary>
public sealed class BackgroundWriter
{
    private readonly ConcurrentQueue<SaveResult> finished = new();
    private Task tail = Task.CompletedTask;

    /// <summary>Queues <paramref name="write"/> behind the writes already handed over.</summary>
    public void Enqueue(Func<SaveResult> write)
    {
        tail = tail.ContinueWith(_ =>
        {
            SaveResult result;
            try
            {
                result = write();
            }
            catch (Exception)
            {
                // The writes catch the disk's own errors; anything else still must not take the game down.
                result = SaveResult.Failed;
            }
            finished.Enqueue(result);
        }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Waits until every write handed over has ended: before a write on the game's thread, a load, a quit.</summary>
    public void WaitIdle() => tail.Wait();

    /// <summary>The result of the next finished write, oldest first.</summary>
    public bool TryTakeResult(out SaveResult result) => finished.TryDequeue(out result);
}
