using System.Collections.Concurrent;

namespace Ambervale.Engine.Services;

/// <summary>Carries answers from any thread to the main thread, where they are delivered once a frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> answers = new();

    public void Post(Action answer) => answers.Enqueue(answer);

    /// <summary>Posts the answer once the task has ended, however it ends.</summary>
    public void After(Task task, Action answer) =>
        task.ContinueWith(_ => Post(answer), default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next call.</summary>
    public void Deliver()
    {
        for (int count = answers.Count; count > 0 && answers.TryDequeue(out Action? answer); count--)
            answer();
    }
}
