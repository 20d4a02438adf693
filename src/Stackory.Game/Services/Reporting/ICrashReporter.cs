namespace Stackory.Game.Services;

/// <summary>Keeps what helps to understand a failure. Any thread may call it.</summary>
public interface ICrashReporter
{
    /// <summary>Answers, on any thread, with null when all is there or else with the name of the trouble.</summary>
    void CheckDependencies(Action<string?> answered);

    void Log(ReadOnlySpan<char> message);

    void Record(Exception error);

    /// <summary>Keeps a copy of the value.</summary>
    void SetKey(string name, ReadOnlySpan<char> value);
}
