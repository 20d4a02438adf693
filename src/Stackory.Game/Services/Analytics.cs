namespace Stackory.Game.Services;

/// <summary>Reports events and crashes.</summary>
public static partial class Analytics
{
    public static void SendCurrentFloor(string floor) { }

    public static void SendLang(string systemLanguage, string choosenLanguage) { }

    public static void SendCrash(byte[] bytes, string point, string exception) { }
}
