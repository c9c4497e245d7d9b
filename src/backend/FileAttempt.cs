namespace Quor.Backend;

/// <summary>Turns a failed file operation into a line in the log and a false, so that the routine around it can go on.</summary>
internal static class FileAttempt
{
    public static bool Try(string whenFailed, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Error(whenFailed, failure);
            return false;
        }
    }

    /// <summary>The same for background work that has ended.</summary>
    public static bool Succeeded(this Task work, string whenFailed)
    {
        if (work.Exception?.InnerException is { } failure)
        {
            Log.Error(whenFailed, failure);
        }

        return work.IsCompletedSuccessfully;
    }
}
