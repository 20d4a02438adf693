namespace Stackory.Engine;

/// <summary>Keeps one failing callback from ending the frame.</summary>
public static class Guard
{
    public static void Call<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception error) when (Survives(error))
        {
        }
    }

    /// <summary>An exception filter: logs the error and lets the frame go on, unless the host is strict.</summary>
    public static bool Survives(Exception error)
    {
        if (Host.Current.IsStrict) return false;
        Log.Error(error);
        return true;
    }
}
