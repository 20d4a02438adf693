namespace Stackory.Content.Art;

/// <summary>One line of a recipe: a verb and its arguments, which are counted from 0.</summary>
public sealed record Instruction(SourceLine Line, string[] Words)
{
    public string Verb => Words[0];

    public int Count => Words.Length - 1;

    public string this[int argument] => argument < Count ? Words[argument + 1] : throw Error($"'{Verb}' needs more arguments");

    public float Number(int argument) => Number(this[argument]);

    public float Number(string text) => Line.ParseNumber(text);

    public int Whole(int argument) =>
        int.TryParse(this[argument], out var number) ? number : throw Error($"'{this[argument]}' is not a whole number");

    public Vec3 Point(int argument) => new(Number(argument), Number(argument + 1), Number(argument + 2));

    /// <summary>The instruction that begins at one of this one's arguments.</summary>
    public Instruction From(int argument) => new(Line, [this[argument], .. Words[(argument + 2)..]]);

    public ContentException Error(string cause) => Line.Error(cause);
}
