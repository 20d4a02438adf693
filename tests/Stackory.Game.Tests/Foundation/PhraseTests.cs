/*
 * Tests the sentences the game assembles from translated parts, where number, case, article and
 * word order differ by language. Each test first calls Speak, which replaces the current host, and
 * the static phrase helpers then answer in that language. One broad test generates phrases for
 * each language and checks only their form; the others compare chosen phrases with exact text. The
 * generators at the end feed the broad test and run lazily, so they see the language and location
 * set at that moment.
 */
using System.Text;
using System.Text.RegularExpressions;
using Stackory.Content.Checks;
using static Stackory.Game.Foundation.LocalizationHelper;
using static Stackory.Game.Tests.Foundation.LocalizationTests;

namespace Stackory.Game.Tests.Foundation;

public sealed class PhraseTests
{
    /// <summary>
    /// Chosen to reach the different plural forms: 21 goes with 1 in Russian but not in Polish, and
    /// 11 and 112 are teens that break the rule of their last digit.
    /// </summary>
    static readonly int[] Counts = [0, 1, 2, 5, 11, 21, 22, 112, 400, 1000];

    /// <summary>
    /// Taken from the game's own list, so a newly added language is tested without a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Localization.Codes];

    [Theory, MemberData(nameof(Languages))]
    public void Every_phrase_the_game_can_ask_for_is_well_formed(string code)
    {
        var texts = Speak(code);
        // Each phrase is turned into text before the generator moves on, so a later change of
        // location cannot affect it.
        var phrases = MilestonePhrases().Concat(FloorPhrases(texts)).Concat(CharacterPhrases()).Select(phrase => $"{phrase}");
        Assert.All(phrases.ToList(), phrase =>
        {
            // Tags become "#" instead of vanishing: "a <tag> b" would otherwise leave two spaces
            // in a row and fail the next check, and the Latin letters in tags would fail the
            // Cyrillic one.
            var words = Regex.Replace(phrase, "<[^<>]+>", "#");
            // Rejects an empty phrase, a space at either end, a double space, a plain space before
            // "!" and leftover braces or angle brackets. The non-breaking space that French puts
            // before "!" passes.
            Assert.DoesNotMatch(@"^$|^ | $|  | !|[{}<>]", words);
            Assert.Equal(Regex.Count(phrase, "<size="), Regex.Count(phrase, "</size>"));
            // Spanish opens each exclamation with its own mark, so the two counts must agree.
            if (code == "es") Assert.Equal(words.Count('¡'), words.Count('!'));
            // A Latin letter here means an untranslated word or a look-alike typed in place of a
            // Cyrillic letter.
            if (code is "ru" or "uk") Assert.DoesNotMatch("[A-Za-z]", words);
        });
    }

    [Theory]
    [InlineData("en", "FLOOR", 1)]
    [InlineData("en", "FLOORS", 0, 2, 21)]
    [InlineData("fr", "ÉTAGE", 0, 1)]
    [InlineData("fr", "ÉTAGES", 2)]
    [InlineData("ru", "ЭТАЖ", 1, 21, 101)]
    [InlineData("ru", "ЭТАЖА", 2, 4, 22)]
    [InlineData("ru", "ЭТАЖЕЙ", 0, 5, 11, 12, 14, 111)]
    [InlineData("pl", "PIĘTRO", 1)]
    [InlineData("pl", "PIĘTRA", 2, 22)]
    [InlineData("pl", "PIĘTER", 0, 12, 21)]
    [InlineData("id", "LANTAI", 1, 2)]
    public void The_floor_word_agrees_with_its_number(string code, string word, params int[] counts)
    {
        Speak(code);
        // Russian goes by the last digit except in the teens: 21 and 101 take the singular, 11 and
        // 111 do not. Polish keeps the singular for 1 alone, so 21 takes the same form as 5.
        // French counts 0 as singular, and Indonesian has one form.
        Assert.All(counts, count => Assert.Equal($"{count} {word}", $"{GetFloorsCountText(count)}"));
    }

    [Theory]
    [InlineData("pl", "KLEJNOT", 1)]
    [InlineData("pl", "KLEJNOTY", 2, 4, 22)]
    [InlineData("pl", "KLEJNOTÓW", 5, 12, 21)]
    [InlineData("ru", "АЛМАЗА", 3)]
    [InlineData("en", "GEMS", 5)]
    public void The_gems_that_the_shop_gives_agree_with_their_number(string code, string word, params int[] counts)
    {
        Speak(code);
        // Same number rules as for floors, with a plus sign in front.
        Assert.All(counts, count => Assert.Equal($"+{count} {word}", $"{GetGemsCountText(count)}"));
    }

    [Theory]
    [InlineData("en", "22 FLOORS TO THE CLOUDS", "THE CLOUDS AT LAST!", "Just 22 more floors to the clouds!")]
    [InlineData("ru", "22 ЭТАЖА ДО ОБЛАКОВ", "МЫ ДОСТИГЛИ ОБЛАКОВ!", "Ещё 22 этажа — и мы достигнем облаков!")]
    [InlineData("es", "FALTAN 22 PISOS HASTA LAS NUBES", "¡LAS NUBES ESTÁN A TUS PIES!", "¡Solo faltan 22 pisos hasta las nubes!")]
    [InlineData("uk", "22 ПОВЕРХИ ДО ХМАР", "МИ ДОСЯГЛИ ХМАР!", "Ще 22 поверхи — і ми досягнемо хмар!")]
    [InlineData("pl", "ZOSTAŁY 22 PIĘTRA DO CHMUR", "WIEŻA SIĘGA CHMUR!", "Zostały tylko 22 piętra do chmur!")]
    [InlineData("fr", "22 ÉTAGES AVANT LES NUAGES", "LA TÊTE DANS LES NUAGES\u00a0!", "Encore 22 étages avant les nuages\u00a0!")]
    [InlineData("id", "22 LANTAI LAGI KE AWAN", "KAMU MENCAPAI AWAN!", "Tinggal 22 lantai lagi menuju awan!")]
    [InlineData("it", "22 PIANI FINO ALLE NUVOLE", "SEI TRA LE NUVOLE!", "Ancora 22 piani fino alle nuvole!")]
    [InlineData("pt", "22 ANDARES ATÉ AS NUVENS", "VOCÊ ALCANÇOU AS NUVENS!", "Só mais 22 andares até as nuvens!")]
    public void Each_language_keeps_its_own_word_order(string code, string left, string reached, string reminder)
    {
        Speak(code);
        // The count 22 also tests agreement inside a sentence: Polish changes the verb as well as
        // the noun, and Russian and Ukrainian take the form used for 2.
        Assert.Equal(left, $"{GetMilestoneFloorsLeftText(22, Milestones.CLOUDS)}");
        Assert.Equal(reached, $"{GetMilestoneReachedPhrase(Milestones.CLOUDS)}");
        Assert.Equal(reminder, GetLeftUntilMilestonePhrase(22, Milestones.CLOUDS));
    }

    [Fact]
    public void Reminders_keep_the_capital_of_a_planet()
    {
        Speak("fr");
        // Reminders are in lower case, yet the name of a planet or moon must keep its capital, and
        // Mars takes no article.
        Assert.Contains("avant la Lune", GetLeftUntilMilestonePhrase(5, Milestones.MOON));
        Assert.Contains("avant Mars", GetLeftUntilMilestonePhrase(5, Milestones.MARS));
    }

    [Theory]
    [InlineData("fr", Milestones.CLOUDS, "ATTEINS LE NIVEAU DES NUAGES")]
    [InlineData("fr", Milestones.MOON, "ATTEINS LA LUNE")]
    [InlineData("fr", Landmark.EMPIRE, "ATTEINS LE NIVEAU DU VIEUX GRATTE-CIEL")]
    [InlineData("es", Milestones.MOON, "SUBE HASTA LA LUNA")]
    [InlineData("es", Landmark.EMPIRE, "SUBE A LA ALTURA DEL VIEJO RASCACIELOS")]
    [InlineData("pt", Milestones.MOON, "SUBA À ALTURA DA LUA")]
    [InlineData("pt", Milestones.MOON_ORBIT, "SUBA À ALTURA DOS SATÉLITES")]
    [InlineData("pt", Milestones.MARS, "SUBA À ALTURA DE MARTE")]
    public void Height_missions_fuse_the_preposition_with_the_article(string code, int id, string mission)
    {
        Speak(code);
        // French "de" and "les" become "des", Portuguese "de" and "a" become "da", and Mars has no
        // article to fuse. Milestone and landmark ids go through the same method, so they must not
        // overlap.
        Assert.Equal(mission, $"{GetReachHeightMissionPhrase(id)}");
    }

    [Theory]
    [InlineData("ru", 2, "ДО КИРПИЧА")]
    [InlineData("ru", 12, "ДО СВЕТА ЗВЁЗД 2")]
    [InlineData("uk", 2, "ДО ЦЕГЛИ")]
    [InlineData("uk", 6, "ДО СТАЛІ")]
    [InlineData("pl", 2, "DO CEGŁY")]
    public void Tier_missions_swap_the_preposition(string code, int tier, string ending)
    {
        Speak(code);
        // The noun has to take the case that the preposition demands, and a tier past the last
        // name keeps its number after the inflected words: tier 12 is number 2. The index before
        // it is the floor type given as the first argument.
        Assert.EndsWith($"index=3> {ending}", GetUpgradeTierMissionPhrase(3, tier, "tiers_earth"));
    }

    [Theory]
    [InlineData(CharacterBoost.MONEY_BOOST, -1, 7, "+7%<sprite=5>")]
    [InlineData(CharacterBoost.MONEY_BOOST, 2, 7, "<sprite=\"floors_icons\" index=2>+7%<sprite=5>")]
    [InlineData(CharacterBoost.SPEED_BOOST, 2, 3, "<sprite=\"floors_icons\" index=2>+30%<sprite=6> SPEED")]
    [InlineData(CharacterBoost.SPEED_BOOST, 2, 0, "?")]
    [InlineData(CharacterBoost.HARD_CURRENCY, -1, 1, "<sprite=8> MAY DROP GEMS")]
    [InlineData(CharacterBoost.SOFT_CURRENCY, -1, 3, "<sprite=7> MAY DROP COINS +10%")]
    public void A_boost_is_labelled_with_what_it_gives(CharacterBoost bonus, int floor, int level, string effect)
    {
        Speak("en");
        var info = new CharacterInfo { bonus = bonus, floor = floor };
        // A floor of -1 means no particular floor type, so no icon appears. Speed gains 10% a
        // level, so level 3 gives 30%, while level 0 shows only a question mark.
        Assert.Equal($"EFFECT: {effect}", $"{GetCharacterBonusPhrase(info, level)}");
        Assert.EndsWith($"\nEFFECT: {effect}</size>", $"{GetCharacterDescriptionLevelAndBonusPhrase(info, level)}");
    }

    static IEnumerable<object> MilestonePhrases()
    {
        foreach (var milestone in Milestones.milestones.SelectMany(inLocation => inLocation))
        {
            // The helpers do not share one return type, so the generators yield objects and the
            // caller formats them.
            yield return GetMilestoneReachedPhrase(milestone.id);
            yield return GetReachHeightMissionPhrase(milestone.id);
            foreach (var count in Counts)
            {
                yield return GetMilestoneFloorsLeftText(count, milestone.id);
                yield return GetLeftUntilMilestonePhrase(count, milestone.id);
            }
        }

        foreach (var landmark in Landmark.all[0]) yield return GetReachHeightMissionPhrase(landmark.id);
        foreach (var count in Counts) yield return GetLandmarkFloorsLeftText(count);
    }

    static IEnumerable<object> FloorPhrases(Localization texts)
    {
        foreach (var count in Counts) yield return GetFloorIsBuiltPhrase(count);
        foreach (var floor in ListRules.SpecialLayouts) yield return GetBonusFloorPhrase(new StringBuilder(), floor);
        for (var place = 0; place < 3; place++) yield return GetTournamentPlaceText(place);
        for (var type = 0; type < 8; type++)
        {
            yield return GetTypeNameBeforeIsNowPhrase(type, "#fff");
            yield return GetBuildFloorTypesCountMissionPhrase(5, type);
        }

        foreach (var location in (string[])["earth", "moon"])
        {
            // Has to come before the tier phrases, so that the current location agrees with the
            // tier table named in each call.
            texts.SetLocation(location);
            // Goes to tier 15, past the last named one, to include numbered names; the remainder
            // keeps the floor type within 0 to 7.
            for (var tier = 0; tier < 16; tier++) yield return GetUpgradeTierMissionPhrase(tier % 8, tier, $"tiers_{location}");
            foreach (var tier in Controller.resources.GetAllTiers())
            {
                yield return GetTypeTierPhrase(tier, $"tiers_{location}");
                yield return GetFloorTierPhrase(tier, $"tiers_{location}", "hall");
            }
        }
    }

    static IEnumerable<object> CharacterPhrases()
    {
        yield return GetCharacterLevelPhrase(3);
        yield return GetCharacterShortLevelPhrase(3);
        foreach (var info in Controller.resources.characters)
        {
            // Starts at level 0 to include the phrase for a boost that has no strength yet.
            for (var level = 0; level < 3; level++)
            {
                yield return GetCharacterBonusPhrase(info, level);
                yield return GetCharacterDescriptionLevelAndBonusPhrase(info, level);
            }
        }
    }
}
