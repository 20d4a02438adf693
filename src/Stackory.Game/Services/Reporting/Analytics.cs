using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Stackory.Game.Services;

/// <summary>Reports what the player does, and what goes wrong. No report ever fails its caller.</summary>
public static partial class Analytics
{
    /// <summary>As many parameters as the largest event has.</summary>
    const int MostParameters = 8;

    // The second service's parameters are written here, kept from one event to the next. Events come from the main
    // thread as a rule, but nothing stops a worker from sending one.
    static readonly Lock writing = new();
    static readonly ArrayBufferWriter<byte> parametersJson = new();
    static readonly Utf8JsonWriter json = new(parametersJson);

    static Reporters Reporters => Reporters.Current;

    /// <summary>Sends an event to both analytics services.</summary>
    static void SendEvent(string name, params ReadOnlySpan<(string Name, EventValue Value)> parameters)
    {
        var typed = new Typed();
        var widened = ((Span<EventParameter>)typed)[..parameters.Length];
        for (var i = 0; i < parameters.Length; i++) widened[i] = parameters[i].Value.Widened(parameters[i].Name);
        Reporters.Primary.LogEvent(name, widened);
        SendToSecondary(name, parameters);
    }

    static void SendToSecondary(string name, params ReadOnlySpan<(string Name, EventValue Value)> parameters)
    {
        if (parameters.IsEmpty)
        {
            Reporters.Secondary.ReportEvent(name, []);
            return;
        }

        lock (writing)
        {
            parametersJson.ResetWrittenCount();
            json.Reset();
            json.WriteStartObject();
            foreach (var (key, value) in parameters) value.WriteTo(json, key);
            json.WriteEndObject();
            json.Flush();
            Reporters.Secondary.ReportEvent(name, parametersJson.WrittenSpan);
        }
    }

    /// <summary>Room on the stack for an event's parameters, on their way to the first service.</summary>
    [InlineArray(MostParameters)]
    struct Typed
    {
        EventParameter first;
    }
}
