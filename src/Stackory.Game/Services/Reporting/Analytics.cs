using System.Text.Json.Nodes;

namespace Stackory.Game.Services;

/// <summary>Reports what the player does, and what goes wrong. No report ever fails its caller.</summary>
public static partial class Analytics
{
    static Reporters Reporters => Reporters.Current;

    /// <summary>Sends an event to both analytics services.</summary>
    static void SendEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var typed = new EventParameter[parameters.Length];
        for (var i = 0; i < typed.Length; i++) typed[i] = new(parameters[i].Name, Widen(parameters[i].Value));
        Reporters.Primary.LogEvent(name, typed);
        SendToSecondary(name, parameters);
    }

    static void SendToSecondary(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var json = new JsonObject();
        foreach (var (key, value) in parameters) json[key] = ToJson(value);
        Reporters.Secondary.ReportEvent(name, parameters.IsEmpty ? null : json.ToJsonString());
    }

    static object Widen(object value) => value switch
    {
        int number => (long)number,
        bool flag => flag ? 1L : 0L,
        float number => (double)number,
        _ => $"{value}",
    };

    /// <summary>JSON has no infinite numbers, so those become null.</summary>
    internal static JsonValue? ToJson(object value) => value switch
    {
        int number => JsonValue.Create(number),
        long number => JsonValue.Create(number),
        bool flag => JsonValue.Create(flag),
        float number => float.IsFinite(number) ? JsonValue.Create(number) : null,
        double number => double.IsFinite(number) ? JsonValue.Create(number) : null,
        _ => JsonValue.Create($"{value}"),
    };
}
