namespace Stackory.Game.Services;

/// <summary>A parameter of an event. Its value is a long, a double or a string.</summary>
public readonly record struct EventParameter(string Name, object Value);

public enum ConsentType { AD_STORAGE, AD_PERSONALIZATION, AD_USER_DATA, ANALYTICS_STORAGE }

/// <summary>The analytics service that takes typed parameters.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void EnableCollection();

    void GrantConsent(IReadOnlyList<ConsentType> types);
}
