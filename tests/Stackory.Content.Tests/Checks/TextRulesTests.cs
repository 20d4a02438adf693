/*
 * Tests the checks on the game's languages, consent texts and characters: the shipped sources must
 * pass, and a single slip must be reported with its file and cause. Language tests work on a
 * ScratchTexts, a temporary workspace whose texts are copies and whose other folders are links to
 * the real ones. They edit a copy, then call Problems, which runs the checks on the files as they
 * stand at that moment. Character tests need no files of their own, since they alter the JSON in
 * memory.
 */
using System.Reflection;
using Stackory.Content.Checks;

namespace Stackory.Content.Tests.Checks;

public sealed class TextRulesTests
{
    [Fact]
    public void The_shipped_languages_keep_every_rule() => Assert.Empty(TextChecks.Problems(Workspace.Locate()));

    // A builder that the checks never run could ask for a text that some language lacks.
    [Fact]
    public void Every_phrase_builder_is_run()
    {
        using var stage = new Host(new(1125, 2000), new AssetStore(Workspace.Locate().Built), seed: 1);
        World.Root.Add(new Node { new Localization(), new ResourcesController() });
        // IsSpecialName leaves out property accessors, which reflection lists among the methods.
        var builders = typeof(LocalizationHelper).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => !method.IsSpecialName).Select(method => method.Name);

        // What remains are builders that no run names. The comparison is by name, so one run
        // covers all overloads of a builder.
        Assert.Empty(builders.Except(PhraseRuns.All([2], ["cake"]).Select(run => run.Builder)));
    }

    /// <summary>
    /// One misspelt key gives two findings, the key that is now missing and the one that nobody
    /// asks for, so "clam" has a case for each.
    /// </summary>
    [Theory]
    [InlineData("polish.json", "\"claim\":", "\"clam\":", "ui lacks \"claim\"")]
    [InlineData("polish.json", "\"claim\":", "\"clam\":", "ui has \"clam\", which the game does not ask for")]
    [InlineData("russian.json", "\"also\": \"ЕЩЁ\",", "", "ui lacks \"also\", which GetLandmarkFloorsLeftText asks for")]
    [InlineData("russian.json", "\"you\": \"ТЫ\"", "\"you\": \"YOU\"", "ui \"you\" is still in English: \"YOU\"")]
    [InlineData("english.json", "\"W’SHOP\"", "\"TOOLS\"", "types_short \"TOOLS\" must be \"WORKSHOP\" or shortened")]
    [InlineData("polish.json", ",\n      \"KLEJNOTÓW\"", "", "plurals.gem must hold 3 forms")]
    [InlineData("polish.json", "\"CHMUR\"", "\"\"", "cases.milestones lacks \"1\", which GetMilestoneFloorsLeftText asks for")]
    [InlineData("polish.json", "PIĘTRO {0}", "PIĘTRO {0", "ui \"reach_floor\" must hold {0}")]
    [InlineData("english.json", "Just {0} more", "Just more", "GetLeftUntilMilestonePhrase(2) leaves out its number")]
    [InlineData("polish.json", "{2} do {3}", "{2} do {4}", "ui \"floors_until\" has a placeholder beyond those that")]
    [InlineData("polish.json", "Z DREWNA", "DREWNA", "cases.tiers_earth \"timber\" must open")]
    [InlineData("polish.json", "\"208\"", "\"209\"", "milestone_description lacks \"208\"")]
    [InlineData("polish.json", "\"god\"", "\"dog\"", "characters_name lacks \"god\"")]
    public void A_slip_in_a_language_is_found_in_its_file(string file, string right, string wrong, string finding)
    {
        using var scratch = new ScratchTexts();
        scratch.Edit($"texts/{file}", right, wrong);

        // File and finding must stand in the same problem; the bracket after the name opens its
        // line number.
        Assert.Contains(scratch.Problems(), problem => problem.Contains($"texts/{file}(") && problem.Contains(finding));
    }

    [Fact]
    public void A_text_left_in_English_is_found_at_its_line()
    {
        using var scratch = new ScratchTexts();
        scratch.Edit("texts/ukrainian.json", "\"you\": \"ТИ\"", "\"you\": \"YOU\"");
        // The line is looked up after the edit, by the new text, so the test holds when lines are
        // added to the file. Single also requires that the slip causes no second report.
        var line = scratch.LineOf("texts/ukrainian.json", "\"you\": \"YOU\"");

        Assert.Contains($"texts/ukrainian.json({line},1): ui \"you\" is still in English: \"YOU\"", scratch.Problems().Single());
    }

    // A language that no code reads yet takes the sentences of any language without cases of its own, which ask for
    // "left_until" and "left", fill three placeholders where the Spanish fill four, and do not ask for the Spanish "also".
    // What no sentence asks for is known once they can all be built.
    [Fact]
    public void A_language_that_the_game_does_not_list_yet_is_checked_as_it_would_be_read()
    {
        using var scratch = new ScratchTexts();
        scratch.Copy("texts/spanish.json", "texts/german.json");
        // The edits in this test build on one another. With "left_until" gone a sentence cannot be
        // built, so the missing key is reported and the unused "also" is not yet.
        scratch.Edit("texts/german.json", "\"left_until\": \"HASTA\",", "");

        var problems = scratch.Problems().Where(problem => problem.Contains("texts/german.json(")).ToList();
        Assert.Contains(problems, problem => problem.Contains("no language reads this file yet: add GERMAN to Lang"));
        Assert.Contains(problems, problem => problem.Contains("ui lacks \"left_until\", which GetMilestoneFloorsLeftText asks for"));
        Assert.DoesNotContain(problems, problem => problem.Contains("\"also\""));

        // With both keys in place the sentence can be built, and now its placeholders count: it
        // still holds {3}, while only {0} to {2} are filled.
        scratch.Edit("texts/german.json", "\"ui\": {", "\"ui\": {\n    \"left_until\": \"BIS\",\n    \"left\": \"NOCH\",");
        problems = [.. scratch.Problems().Where(problem => problem.Contains("texts/german.json("))];
        Assert.Contains(problems, problem =>
            problem.Contains("ui \"floors_until\" has a placeholder beyond those that GetLeftUntilMilestonePhrase fills"));

        // The new sentence keeps to {0}, {1} and {2}. Nothing is lacking any more, so the unused
        // "also" is reported at last.
        scratch.Edit("texts/german.json", "¡Solo {3} {0} {1} hasta {2}!", "Nur noch {0} {1} bis {2}!");
        problems = [.. scratch.Problems().Where(problem => problem.Contains("texts/german.json("))];
        Assert.DoesNotContain(problems, problem => problem.Contains("lacks"));
        Assert.Contains(problems, problem => problem.Contains("ui has \"also\", which the game does not ask for"));
    }

    [Fact]
    public void A_language_without_consent_texts_is_found()
    {
        using var scratch = new ScratchTexts();
        scratch.Edit("consent/UserConsentLocalization.json", "\"code\": \"uk\"", "\"code\": \"xx\"");

        // A missing entry has no line of its own, so the report points to the start of the file.
        // Single shows that the unknown "xx" adds no problem.
        Assert.Contains("UserConsentLocalization.json(1,1): there are no consent texts for \"uk\"", scratch.Problems().Single());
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
        var source = Workspace.Locate().Source("characters/characters.json").Text;
        // The floors come from the unspoilt source. Taken from the altered JSON, a renamed palette
        // would change on both sides and still match. OfType drops the characters without a
        // layout.
        var floors = GameJson.Read<Characters>(source).characters.Values.Select(data => data.layout).OfType<BonusLayout>().ToArray();

        IEnumerable<string> Check(string json) => CharacterRules.Problems(GameJson.Read<Characters>(json).characters, floors);

        // The unspoilt text must pass first, so that the finding below can only come from the
        // replacement.
        Assert.Empty(Check(source));
        Assert.Contains(Check(source.Replace(right, wrong)), problem => problem.Contains(finding));
    }

    /// <summary>The repository with copies of its texts, which a test may change; the rest is the real one, linked.</summary>
    sealed class ScratchTexts : IDisposable
    {
        /// <summary>
        /// Only these folders may be edited. The others are links, so a write there would change
        /// the real repository; add a folder here before a test edits it.
        /// </summary>
        static readonly string[] Copied = ["texts", "consent"];

        readonly Workspace real = Workspace.Locate();
        readonly Workspace scratch = new(Directory.CreateTempSubdirectory("texts-").FullName);

        public ScratchTexts()
        {
            // The sources folder must exist before links and copies can be put into it.
            Directory.CreateDirectory(scratch.Sources);
            Directory.CreateSymbolicLink(Path.Combine(scratch.Root, "src"), Path.Combine(real.Root, "src"));
            Directory.CreateSymbolicLink(Path.Combine(scratch.Root, "artifacts"), Path.Combine(real.Root, "artifacts"));
            foreach (var folder in Directory.EnumerateDirectories(real.Sources).Select(Path.GetFileName).OfType<string>())
            {
                var (from, to) = (Path.Combine(real.Sources, folder), Path.Combine(scratch.Sources, folder));
                // A folder is linked whole or copied file by file. The copy takes only the files
                // directly in it, not those in subfolders.
                if (!Copied.Contains(folder)) Directory.CreateSymbolicLink(to, from);
                else
                    foreach (var file in Directory.EnumerateFiles(from))
                        File.Copy(file, Path.Combine(Directory.CreateDirectory(to).FullName, Path.GetFileName(file)));
            }
        }

        public void Edit(string file, string right, string wrong)
        {
            var path = Path.Combine(scratch.Sources, file);
            var text = File.ReadAllText(path);
            // Fails at once when the text to spoil is gone, instead of leaving the file as it was.
            // The replacement then changes every occurrence.
            Assert.Contains(right, text);
            File.WriteAllText(path, text.Replace(right, wrong));
        }

        public void Copy(string file, string copy) =>
            File.Copy(Path.Combine(scratch.Sources, file), Path.Combine(scratch.Sources, copy));

        /// <summary>
        /// Index counts from 0 and reports count from 1, hence the added 1. First throws if no line
        /// holds the text.
        /// </summary>
        public int LineOf(string file, string text) =>
            File.ReadAllLines(Path.Combine(scratch.Sources, file)).Index().First(line => line.Item.Contains(text)).Index + 1;

        public List<string> Problems() => [.. TextChecks.Problems(scratch).Select(problem => $"{problem}")];

        // The links go first, so that nothing is deleted through them.
        public void Dispose()
        {
            // The constructor makes links at these two levels only; one made deeper would be
            // missed here. Deleting without recursion removes the link and leaves its target.
            foreach (var link in Directory.EnumerateFileSystemEntries(scratch.Root, "*", SearchOption.TopDirectoryOnly)
                         .Concat(Directory.EnumerateFileSystemEntries(scratch.Sources))
                         .Where(entry => new DirectoryInfo(entry).LinkTarget is not null))
                Directory.Delete(link);
            Directory.Delete(scratch.Root, recursive: true);
        }
    }
}
