namespace Mirpel.Engine;

/// <summary>Brings the newest snapshot to the disk, and keeps it for another try when the disk refuses.</summary>
sealed class SaveWriter : IDisposable
{
    // A value that changes in every frame must not keep the disk busy, yet every change is due there within 250 ms.
    // The gap is counted from the start of a write: a change that comes just after one starts waits for that write,
    // what is left of the gap, and its own write, and two flushed writes on a slow disk already take a good part of it.
    static readonly TimeSpan GapBetweenWrites = TimeSpan.FromMilliseconds(100);
    static readonly TimeSpan RestAfterFailure = TimeSpan.FromSeconds(1);

    readonly SaveSlot slot;
    readonly Action firstFailure;
    readonly Thread? thread;
    readonly AutoResetEvent submitted = new(false);
    readonly ManualResetEventSlim closing = new();
    string? pending;
    bool hasFailed;

    public SaveWriter(SaveSlot slot, bool inBackground, Action firstFailure)
    {
        this.slot = slot;
        this.firstFailure = firstFailure;
        if (!inBackground) return;

        thread = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Queues a snapshot in place of any older one.</summary>
    public void Submit(string snapshot)
    {
        Volatile.Write(ref pending, snapshot);
        submitted.Set();
    }

    /// <summary>Does the writing when there is no thread to do it.</summary>
    public void Update()
    {
        if (thread is null) TryWritePending();
    }

    public void Dispose()
    {
        closing.Set();
        submitted.Set();
        thread?.Join();
        TryWritePending();
        submitted.Dispose();
        closing.Dispose();
    }

    void WriteUntilClosed()
    {
        while (!closing.IsSet)
        {
            if (Volatile.Read(ref pending) is null)
            {
                submitted.WaitOne();
                continue;
            }

            var started = Environment.TickCount64;
            if (!TryWritePending())
            {
                closing.Wait(RestAfterFailure);
                continue;
            }

            var rest = GapBetweenWrites - TimeSpan.FromMilliseconds(Environment.TickCount64 - started);
            if (rest > TimeSpan.Zero) closing.Wait(rest);
        }
    }

    bool TryWritePending()
    {
        if (Volatile.Read(ref pending) is not { } snapshot) return true;

        try
        {
            slot.Store(snapshot);
            Interlocked.CompareExchange(ref pending, null, snapshot);
            return true;
        }
        catch (IOException fault)
        {
            if (hasFailed) return false;

            hasFailed = true;
            Log.Warning($"The game cannot be saved and will keep trying: {fault.Message}");
            firstFailure();
            return false;
        }
    }
}
