using System.Text.Json;

namespace Stackory.Content.Texts;

/// <summary>The languages, the characters, their skins and the rivals' names. A slip is shown with its line.</summary>
public sealed class TextsStep : ContentStep
{
    public override string[] Folders => ["texts", "characters"];

    public override void Build(Workspace workspace, ContentOutput output)
    {
        foreach (var file in workspace.SourcesIn("texts", "*.json"))
            output.Write($"Localizations/{file.Name}.json", Readable<StringsMap>(file));

        output.Write("characters.json", Readable<Characters>(workspace.Source("characters/characters.json")));
        output.Write("skins.json", Readable<Skins>(workspace.Source("characters/skins.json")));

        // No final line break: the tournament would draw the empty line after it as a name.
        output.Write("names.txt", string.Join('\n', workspace.Source("characters/names.txt").Lines.Select(line => line.Text)));
    }

    static string Readable<T>(SourceFile file) where T : class
    {
        var text = file.Text;
        try
        {
            GameJson.Read<T>(text);
            return text;
        }
        catch (JsonException mistake)
        {
            throw file.Error(mistake.Message, (int)(mistake.LineNumber ?? 0) + 1);
        }
    }
}
