using Stackory.Content.Checks;

namespace Stackory.Content.Tests.Checks;

public sealed class TextRulesTests
{
    [Theory]
    [InlineData("\"claim\"", "\"clam\"", "ui lacks \"claim\"")]
    [InlineData("\"claim\"", "\"clam\"", "ui has \"clam\"")]
    [InlineData("\"left_small\"", "\"left\"", "ui lacks \"left_small\"")]
    [InlineData("{2} do {3}", "{2} do", "\"floors_until\" must hold {0}, {1}, {2}, {3}")]
    [InlineData("PIĘTRO {0}", "PIĘTRO {0", "\"reach_floor\" must hold {0}")]
    [InlineData("\"PIĘTRA\",", "", "plurals.floor must hold 3")]
    [InlineData("\"CHMUR\"", "\"\"", "cases.milestones lacks \"1\"")]
    [InlineData("Z DREWNA", "DREWNA", "cases.tiers_earth \"timber\" must open")]
    [InlineData("\"moon\"", "\"mars\"", "tiers.moon lacks \"timber\"")]
    [InlineData("\"208\"", "\"209\"", "milestone_description lacks \"208\"")]
    [InlineData("\"god\"", "\"dog\"", "characters_name lacks \"god\"")]
    public void A_slip_in_a_language_is_found(string right, string wrong, string finding)
    {
        var english = GameJson.Read<StringsMap>(Source("texts/english.json"));
        var vocabulary = new Vocabulary([.. english.ui.Keys], ["timber"], ["cake"], ["god"], FloorTypes: 8);
        AssertFound(Source("texts/polish.json"), right, wrong, finding,
            json => new LanguageRules(Localization.Lang.POLISH, GameJson.Read<StringsMap>(json), vocabulary).Problems());
    }

    [Theory]
    [InlineData("\"god\"", "\"dog\"", "\"god\" must come first")]
    [InlineData("cat_snow", "snow_cat", "the names of cats")]
    [InlineData("duck_palette", "pond_palette", "is not a bonus floor")]
    [InlineData("\"duckgirl\"", "\"goosegirl\"", "must be won on no floor")]
    [InlineData("\"rank\": 4", "\"rank\": 5", "no badge")]
    [InlineData("\"floor\": 7", "\"floor\": 8", "cannot boost")]
    public void A_slip_in_the_characters_is_found(string right, string wrong, string finding)
    {
        var source = Source("characters/characters.json");
        var floors = GameJson.Read<Characters>(source).characters.Values.Select(data => data.layout).OfType<BonusLayout>().ToArray();
        AssertFound(source, right, wrong, finding, json => CharacterRules.Problems(GameJson.Read<Characters>(json).characters, floors));
    }

    static string Source(string path) => Workspace.Locate().Source(path).Text;

    static void AssertFound(string source, string right, string wrong, string finding, Func<string, IEnumerable<string>> check)
    {
        Assert.Empty(check(source));
        Assert.Contains(check(source.Replace(right, wrong)), problem => problem.Contains(finding));
    }
}
