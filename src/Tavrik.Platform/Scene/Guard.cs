namespace Tavrik.Platform;

/// <summary>
/// Runs app code so that an exception ends only the handler that threw: it is logged
/// and passed to <see cref="Errors"/>, and the frame goes on.
/// </summary>
public static class Guard
{
    /// <summary>Raised for every exception caught in a handler, task or background thread.</summary>
    public static event Action<Exception>? Errors;

    public static bool Run(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception ex)
        {
            Report(ex);
            return false;
        }
    }

    public static void Report(Exception ex)
    {
        Log.Error($"{ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
        try
        {
            Errors?.Invoke(ex);
        }
        catch (Exception inner)
        {
            Log.Error($"error reporter failed: {inner.Message}");
        }
    }
}
