using System.Collections;

namespace Tavrik.Platform;

/// <summary>
/// A timed task: an iterator stepped once a frame that yields what it waits for.
/// It belongs to a node and ends with it; it also ends when stopped or when it throws.
/// </summary>
public sealed class TaskHandle
{
    private readonly Stack<IEnumerator> stack = new();

    internal TaskHandle(Node owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    public Node Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal Wait? Current { get; private set; }

    internal double? WaitStart { get; set; }

    /// <summary>Tasks of a node pause while the node is inactive and end when it is destroyed.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Steps the task once. Returns false when it has ended.</summary>
    internal bool Step(App app)
    {
        if (!IsRunning)
        {
            return false;
        }

        if (Current != null && !Current.IsDone(app, this))
        {
            return true;
        }

        Current = null;
        WaitStart = null;
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                Guard.Report(ex);
                IsRunning = false;
                return false;
            }

            if (!moved)
            {
                stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Wait wait:
                    Current = wait;
                    if (wait is not Wait.EndOfFrameWait && wait.IsDone(app, this))
                    {
                        Current = wait;
                    }

                    return true;
                default:
                    return true;
            }
        }

        IsRunning = false;
        return false;
    }

    internal bool WaitsForEndOfFrame => Current is Wait.EndOfFrameWait;

    internal void ClearEndOfFrame()
    {
        if (Current is Wait.EndOfFrameWait)
        {
            Current = null;
        }
    }
}
