/*
 * Checks the game's shipped data as the game reads it: palettes by tier, floor layouts by name,
 * bonus floors, characters and skins. The constructor puts the resources, texts and skins into the
 * host's empty world, and the tests then query those controllers directly. The expected names are
 * literals, so renaming an asset means changing them here too. Skins also depend on the location
 * loaded last.
 */
namespace Stackory.Game.Tests;

public sealed class GameDataTests : HostTest
{
    readonly ResourcesController resources;
    /// <summary>
    /// Field initialisers run before the base class creates its host, so this object is made
    /// without one. Work that needs the world belongs in the constructor body, which runs
    /// afterwards.
    /// </summary>
    readonly SkinsController skins = new();

    public GameDataTests() => World.Root.Add(new Node { (resources = new()), new Localization(), skins });

    [Theory]
    [InlineData(0, "timber")]
    [InlineData(40, "starlight")]
    public void A_tier_draws_all_its_palettes_and_never_the_same_twice_running(int tier, string name)
    {
        // Sixty draws from a seeded host give the three palettes ample chance to turn up. Zipping
        // the list with itself shifted by one then pairs each draw with the next to catch a
        // repeat.
        var drawn = Enumerable.Range(0, 60).Select(_ => resources.GetRandomPaletteForTier(tier)).ToList();
        Assert.Equal([$"{name}_1", $"{name}_2", $"{name}_3"], drawn.Distinct().Order());
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
        Assert.All(resources.GetTierPreview(tier), block => Assert.Contains(block, resources.blocks));
    }

    [Theory]
    [InlineData("hall", 0)]
    [InlineData("farm_2", 1)]
    [InlineData("observatory_5", 7)]
    [InlineData("viewpoint", LevelsController.BONUS_FLOOR)]
    [InlineData("cafeteria", LevelsController.BONUS_FLOOR)]
    [InlineData("pizza", LevelsController.ODD_FLOOR)]
    public void A_saved_layout_name_loads_as_a_floor_of_its_type(string layout, int type)
    {
        Assert.Equal(type, resources.GetIndexByLayoutName(layout));
        Assert.True(resources.LoadFloor(layout).size.Y > 0);
    }

    [Theory]
    [InlineData(NextFloorType.RANDOM, "bonus_chest")]
    [InlineData(NextFloorType.RANDOM_BONUS, "bonus_chest")]
    [InlineData(NextFloorType.VIEWPOINT, "viewpoint")]
    [InlineData(NextFloorType.MUSHROOM, "mushroom")]
    public void A_bonus_or_special_floor_comes_with_its_own_palette(NextFloorType kind, string layout)
    {
        // The palette name is derived from the layout, so "viewpoint" must come with
        // "viewpoint_palette", and that palette must exist and hold blocks.
        var bonus = resources.GetRandomBonusLevel(kind);
        Assert.Equal((layout, $"{layout}_palette"), (bonus.layout, bonus.palette));
        Assert.NotEmpty(resources.GetPalette(bonus.palette).palette);
    }

    [Fact]
    public void Characters_are_named_and_filed_by_how_they_are_won()
    {
        Assert.Equal("god", resources.characters[0].name);
        Assert.All(resources.characters, character => Assert.NotEmpty(character.displayedName));
        Assert.Same(resources.characters.Single(character => character.name == "farmer"), resources.tapCharacters[1]);
        var impostors = resources.bonusFloorCharacters.Where(character => character.layout.layout == "cafeteria");
        Assert.Equal(ResourcesController.imposterColors.Keys, impostors.Select(character => character.info.name));
    }

    [Fact]
    public void A_skin_is_shared_within_its_kind_until_the_location_changes()
    {
        skins.LoadLocationSkins(0);
        var human = skins.GetSkin("girl1", Npc.NpcType.HUMAN);
        Assert.Same(human, skins.GetSkin("girl1", Npc.NpcType.HUMAN));
        Assert.Null(skins.GetSkin("girl1", Npc.NpcType.CAT).MainTexture);
        Assert.NotEqual(skins.GetImposterSkin("imposter_king").Color, skins.GetImposterSkin("imposter_chef").Color);

        // Loading another location drops the shared skins but leaves those already handed out
        // alone: the old one keeps the colour of location 0, and only a new request gets that of
        // location 1.
        skins.LoadLocationSkins(1);
        Assert.Equal(resources.locationMaterials[0].npc.Color, human.Color);
        Assert.Equal(resources.locationMaterials[1].npc.Color, skins.GetSkin("girl1", Npc.NpcType.HUMAN).Color);
    }

    [Fact]
    public void Walkers_dress_for_their_layout_or_else_their_floor_type()
    {
        Assert.Contains("bellhop", skins.GetForLayout(0, "hall"));
        Assert.Contains("farmhand", skins.GetForLayout(1, "farm_1"));
        Assert.NotEmpty(skins.GetForLayout(LevelsController.BONUS_FLOOR, "viewpoint"));
        // A floor with no walkers gives an empty collection, not an exception.
        Assert.Empty(skins.GetForLayout(LevelsController.ODD_FLOOR, "pizza"));
    }
}
