namespace Pipkin.Engine;

/// <summary>
/// Carries changed preferences to their file, and then to the spare copy, on a thread of its own: a busy thread pool
/// must not delay a save.
/// </summary>
sealed class PreferenceSaver : IDisposable
{
    static readonly TimeSpan gatherTime = TimeSpan.FromMilliseconds(25);
    static readonly TimeSpan retryTime = TimeSpan.FromSeconds(1);

    readonly Copy main, spare;
    readonly Func<KeyValuePair<string, object>[]> snapshot;
    readonly ManualResetEventSlim changed = new(), closing = new();
    readonly Thread thread;
    long revision;
    int failing;
    volatile string? problem;

    public PreferenceSaver(PreferenceFile file, PreferenceFile spareFile, Func<KeyValuePair<string, object>[]> values)
    {
        (main, spare, snapshot) = (new Copy(file), new Copy(spareFile), values);
        thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    public void NoteChange()
    {
        Interlocked.Increment(ref revision);
        changed.Set();
    }

    /// <summary>Why the last save failed, while saving fails; none once a save gets through.</summary>
    public string? Problem => problem;

    public void Flush() => Save(main);

    public void Dispose()
    {
        closing.Set();
        changed.Set();
        thread.Join();
        SaveBoth();
    }

    void Run()
    {
        var saved = true;
        while (!closing.IsSet)
        {
            changed.Wait(saved ? Timeout.InfiniteTimeSpan : retryTime);
            // The changes of one frame belong together, and cost one write.
            closing.Wait(gatherTime);
            changed.Reset();
            saved = SaveBoth();
        }
    }

    bool SaveBoth()
    {
        if (!Save(main) || !Save(spare))
            return false;
        if (Interlocked.Exchange(ref failing, 0) == 1)
            Log.Info("Preferences are being saved again.");
        return true;
    }

    bool Save(Copy copy)
    {
        try
        {
            lock (copy.Gate)
            {
                // Read before the values are, so a change in between is at worst saved twice.
                var latest = Interlocked.Read(ref revision);
                if (copy.Revision != latest)
                    copy.File.Write(snapshot());
                copy.Revision = latest;
            }
            if (copy == main)
                problem = null;
            return true;
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            // The spare copy alone failing loses nothing.
            if (copy == main)
                problem = Disk.Reason(failure, copy.File.FullName);
            if (Interlocked.Exchange(ref failing, 1) == 0)
                Log.Warning($"Preferences can't be saved, so progress may be lost: {failure.Message}");
            return false;
        }
    }

    sealed record Copy(PreferenceFile File)
    {
        public Lock Gate { get; } = new();

        public long Revision { get; set; }
    }
}
