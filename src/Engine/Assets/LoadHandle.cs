namespace Haven.Engine.Assets;

/// <summary>Where a load stands.</summary>
public enum LoadStatus
{
    None,
    Succeeded,
    Failed,
}

/// <summary>One operation of the <see cref="Catalog"/>, whatever it yields. Whoever receives it releases it.</summary>
public abstract class LoadHandle
{
    private readonly TaskCompletionSource _done = new();
    private Func<object?>? _work;

    private protected LoadHandle(Func<object?> work) => _work = work;

    public LoadStatus Status { get; private set; }

    public bool IsDone => Status != LoadStatus.None;

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>Why the operation failed.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Completes normally also when the operation fails or is released.</summary>
    public Task Task => _done.Task;

    private protected object? Value { get; private set; }

    /// <summary>The result as another type, for callers that keep handles of many types together.</summary>
    public T? ResultAs<T>() => Value is T result ? result : default;

    /// <summary>Finishes the operation now instead of later in the frame.</summary>
    public void WaitForCompletion()
    {
        if (_work is not { } work)
        {
            return;
        }

        _work = null;
        try
        {
            Value = work();
            Status = LoadStatus.Succeeded;
        }
        catch (Exception failure)
        {
            Failure = failure;
            Status = LoadStatus.Failed;
        }

        _done.SetResult();
    }

    /// <summary>An asset already handed out stays usable. A load still pending fails, and yields nothing.</summary>
    public void Release()
    {
        IsValid = false;
        Value = null;
        if (_work is not null)
        {
            _work = () => throw new OperationCanceledException("The handle was released before it was done.");
        }
    }
}

/// <summary>An operation of the <see cref="Catalog"/> that yields a <typeparamref name="T"/>.</summary>
public sealed class LoadHandle<T> : LoadHandle
{
    internal LoadHandle(Func<T> work)
        : base(() => work()) { }

    /// <summary>Nothing until the operation has succeeded.</summary>
    public T? Result => ResultAs<T>();

    public new T? WaitForCompletion()
    {
        base.WaitForCompletion();
        return Result;
    }
}
