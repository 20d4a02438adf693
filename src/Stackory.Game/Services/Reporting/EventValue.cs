using System.Text.Json;

namespace Stackory.Game.Services;

/// <summary>What an event's parameter holds as the game sends it: a whole number, a yes or no, a number or a text.</summary>
public readonly struct EventValue
{
    enum Kind : byte { Whole, Flag, Number, Text }

    readonly string? text;
    readonly float number;
    readonly int whole;
    readonly Kind kind;

    EventValue(Kind kind, int whole = 0, float number = 0, string? text = null) =>
        (this.kind, this.whole, this.number, this.text) = (kind, whole, number, text);

    public static implicit operator EventValue(int value) => new(Kind.Whole, whole: value);

    public static implicit operator EventValue(bool value) => new(Kind.Flag, whole: value ? 1 : 0);

    public static implicit operator EventValue(float value) => new(Kind.Number, number: value);

    public static implicit operator EventValue(string? value) => new(Kind.Text, text: value ?? "");

    /// <summary>A value's name, which is kept by its type: an event that names one makes no text for it.</summary>
    public static EventValue Name<T>(T value) where T : struct, Enum => Names<T>.Of(value);

    /// <summary>Has the names of a type's values looked up ahead of its first event.</summary>
    public static void KnowNames<T>() where T : struct, Enum => Names<T>.Of(default);

    /// <summary>The first service knows only long, double and string: yes and no become 1 and 0.</summary>
    public EventParameter Widened(string name) => kind switch
    {
        Kind.Whole or Kind.Flag => new(name, (long)whole),
        Kind.Number => new(name, (double)number),
        _ => new(name, text!),
    };

    /// <summary>JSON has no infinite numbers, so those become null.</summary>
    public void WriteTo(Utf8JsonWriter json, string name)
    {
        switch (kind)
        {
            case Kind.Whole: json.WriteNumber(name, whole); break;
            case Kind.Flag: json.WriteBoolean(name, whole != 0); break;
            case Kind.Number when float.IsFinite(number): json.WriteNumber(name, number); break;
            case Kind.Number: json.WriteNull(name); break;
            default: json.WriteString(name, text); break;
        }
    }

    // The runtime keeps the names of an enum's values where a full collection may take them away, to be made again at the
    // next event that names one; these stay.
    static class Names<T> where T : struct, Enum
    {
        static readonly T[] values = Enum.GetValues<T>();
        static readonly string[] names = [.. values.Select(value => Enum.GetName(value) ?? value.ToString())];

        public static string Of(T value) => Array.IndexOf(values, value) is >= 0 and var index ? names[index] : value.ToString();
    }
}
