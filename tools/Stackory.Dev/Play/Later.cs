namespace Stackory.Dev;

/// <summary>How the scripted services take their time.</summary>
static class Later
{
    /// <summary>Runs an action after so many real seconds of this run; at 0, within the call.</summary>
    public static void Run(float seconds, Action action)
    {
        if (seconds > 0) World.Root.After(seconds, action).InRealTime();
        else action();
    }
}
