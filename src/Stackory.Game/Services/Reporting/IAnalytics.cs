using System.Text.Json;

namespace Stackory.Game.Services;

/// <summary>A parameter of an event. Its value is a long, a double or a string, held without a box.</summary>
public readonly struct EventParameter
{
    readonly string? text;
    readonly long whole;
    readonly double number;
    readonly bool isWhole;

    public EventParameter(string name, long value) => (Name, whole, isWhole) = (name, value, true);

    public EventParameter(string name, double value) => (Name, number) = (name, value);

    public EventParameter(string name, string value) => (Name, text) = (name, value);

    public string Name { get; }

    /// <summary>None when the value is a number.</summary>
    public string? Text => text;

    /// <summary>JSON has no infinite numbers, so those become null.</summary>
    public void WriteTo(Utf8JsonWriter json)
    {
        if (text is not null) json.WriteString(Name, text);
        else if (isWhole) json.WriteNumber(Name, whole);
        else if (double.IsFinite(number)) json.WriteNumber(Name, number);
        else json.WriteNull(Name);
    }
}

public enum ConsentType { AD_STORAGE, AD_PERSONALIZATION, AD_USER_DATA, ANALYTICS_STORAGE }

/// <summary>The analytics service that takes typed parameters.</summary>
public interface IAnalytics
{
    /// <summary>The parameters are valid only during the call.</summary>
    void LogEvent(string name, ReadOnlySpan<EventParameter> parameters);

    void EnableCollection();

    void GrantConsent(IReadOnlyList<ConsentType> types);
}
