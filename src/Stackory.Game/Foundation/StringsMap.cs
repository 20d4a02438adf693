namespace Stackory.Game.Foundation;

/// <summary>One language's file of texts.</summary>
public sealed class StringsMap
{
    public Dictionary<string, string> ui = [];

    /// <summary>By floor type.</summary>
    public string[] types = [], types_short = [], descriptions = [];

    /// <summary>By location, then by tier name.</summary>
    public Dictionary<string, Dictionary<string, string>> tiers = [];

    public Dictionary<string, string> layouts = [];

    /// <summary>By milestone or landmark id.</summary>
    public Dictionary<int, string> milestone_name = [], milestone_description = [];

    public Dictionary<string, string> characters_name = [], characters_description = [];

    /// <summary>The forms of a word, in the order of the language's <see cref="Plurals"/> index.</summary>
    public Dictionary<string, string[]> plurals = [];

    /// <summary>Inflected names by group, then by tier name, id or index.</summary>
    public Dictionary<string, Dictionary<string, string>> cases = [];
}
