using System.Collections.Concurrent;

namespace Ambervale.Engine.Services;

/// <summary>Carries the services' answers from any thread to the main thread, where they are delivered once a frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> answers = new();

    public void Post(Action answer) => answers.Enqueue(answer);

    /// <summary>Posts the answer once the task has ended, however it ends.</summary>
    public void After(Task task, Action answer) =>
        task.ContinueWith(_ => Post(answer), default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    public void Deliver()
    {
        while (answers.TryDequeue(out var answer))
            answer();
    }
}
