namespace Stackory.Game.Model;

/// <summary>The reply of the time endpoint.</summary>
public sealed class ServerTime
{
    public int year, month, day, hour, minute, second;
}
