namespace Stackory.Game.Services;

/// <summary>Keeps what helps to understand a failure. Any thread may call it.</summary>
public interface ICrashReporter
{
    /// <summary>Answers, on any thread, with null when all is there or else with the name of the trouble.</summary>
    void CheckDependencies(Action<string?> answered);

    void Log(string message);

    void Record(Exception error);

    void SetKey(string name, string value);
}
