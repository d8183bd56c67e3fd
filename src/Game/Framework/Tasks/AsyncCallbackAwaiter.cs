namespace Vesk.Utils;

/// <summary>Makes work that reports through callbacks awaitable. The first report wins.</summary>
public class AsyncCallbackAwaiter<T>
{
    private readonly TaskCompletionSource<T> _completionSource = new();

    public Task<T> Task => _completionSource.Task;

    /// <summary>True once the work has ended, in whichever way.</summary>
    public bool IsCompleted => Task.IsCompleted;

    public void Complete(T result) => _completionSource.TrySetResult(result);

    public void Fail(Exception ex) => _completionSource.TrySetException(ex);

    public void Cancel() => _completionSource.TrySetCanceled();
}

/// <summary>The same for work without a result.</summary>
public sealed class AsyncCallbackAwaiter : AsyncCallbackAwaiter<Unit>
{
    public void Complete() => Complete(Unit.Default);
}
