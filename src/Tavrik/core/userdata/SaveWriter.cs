using Tavrik.Platform;

namespace Tavrik.Core.UserData;

/// <summary>
/// Writes the save files off the frame thread. The frame that saves only turns the record into
/// JSON; sealing it and writing it atomically happen on a worker, one file at a time. A file
/// asked for again before its last text reached the disk is written once, with the newest text.
/// Every write is still atomic, so a killed process leaves the last or the one before on disk.
/// Reading, deleting or checking a file waits for what is queued; so do a focus loss (which a
/// minimised window brings) and the end of the app, after which every save writes at once. A
/// host in lockstep waits for the writes at the end of each frame.
/// </summary>
public static class SaveWriter
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Pending> Queued = new(StringComparer.Ordinal);
    private static readonly RunScoped<RunState> Run = new(Attach);
    private static Task worker = Task.CompletedTask;
    private static bool draining;

    // A save asked for while the app was already ending still lands before the process goes.
    static SaveWriter() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();

    /// <summary>Queues the text of a save file; a sealed file is encrypted on the worker with the key of this moment.</summary>
    public static void Write(string path, string json, bool seal, Action? diskFull)
    {
        var state = Run.Value;
        var pending = new Pending(json, seal ? SaveKeys.CryptKey : null, AtomicFile.OpenForWriting, diskFull is null ? null : () => state.Report(diskFull));
        if (state.WritesThrough)
        {
            Flush();
            pending.WriteTo(path);
            state.DrainReports();
            return;
        }

        lock (Gate)
        {
            Queued[path] = pending;
            StartWorker();
        }
    }

    /// <summary>Waits until every queued file is on the disk.</summary>
    public static void Flush()
    {
        while (true)
        {
            Task running;
            lock (Gate)
            {
                if (Queued.Count == 0 && !draining)
                {
                    break;
                }

                StartWorker();
                running = worker;
            }

            ((IAsyncResult)running).AsyncWaitHandle.WaitOne();
        }

        Run.Peek()?.DrainReports();
    }

    // Called under the gate: one worker at a time, which runs until the queue is empty.
    private static void StartWorker()
    {
        if (!draining)
        {
            draining = true;
            worker = Task.Run(Drain);
        }
    }

    private static void Drain()
    {
        while (true)
        {
            string path;
            Pending pending;
            lock (Gate)
            {
                if (Queued.Count == 0)
                {
                    draining = false;
                    return;
                }

                (path, pending) = Queued.First();
                Queued.Remove(path);
            }

            Guard.Run(() => pending.WriteTo(path));
        }
    }

    private static RunState Attach()
    {
        var state = new RunState();
        var app = App.Current;
        app.AddSystem(state);
        app.FocusChanged.AddListener(focus =>
        {
            if (!focus)
            {
                Flush();
            }
        });
        app.Quitting.AddListener(() =>
        {
            Flush();
            state.WritesThrough = true;
        });
        return state;
    }

    private sealed record Pending(string Json, string? Key, Func<string, Stream> Open, Action? DiskFull)
    {
        public void WriteTo(string path)
        {
            var text = Json;
            if (Key != null)
            {
                using var cipher = new SaveCipher(Key);
                text = cipher.Encrypt(text);
            }

            AtomicFile.TryWriteAllText(path, text, DiskFull, Open);
        }
    }

    /// <summary>
    /// The app's part: full-disk reports handed back to the frame thread, and in lockstep the
    /// writes waited for at each frame's end.
    /// </summary>
    private sealed class RunState : IFrameSystem
    {
        private readonly Lock reportsGate = new();
        private readonly List<Action> reports = [];

        public bool WritesThrough { get; set; }

        public bool IsBusy => false;

        public void Step(float deltaTime, float realDeltaTime)
        {
            if (App.Current.Host.RunsInLockstep)
            {
                Flush();
            }

            DrainReports();
        }

        public void Report(Action action)
        {
            lock (reportsGate)
            {
                reports.Add(action);
            }
        }

        public void DrainReports()
        {
            Action[] due;
            lock (reportsGate)
            {
                due = [.. reports];
                reports.Clear();
            }

            foreach (var action in due)
            {
                Guard.Run(action);
            }
        }
    }
}
