/*
 * Builds a small catalogue from JSON and checks how CatalogueBuilder settles each entry's kind,
 * group, sound and mesh. Build passes the parsed File and a lookup that gives the same model for
 * four names and null for all others, so the tests also cover entries without a mesh.
 */
namespace Stackory.Game.Tests;

public sealed class CatalogueBuilderTests
{
    static readonly Blocks File = GameJson.Read<Blocks>("""
        {
          "prefabs": {
            "gate": { "group": "door" }, "pane": { "group": "translucent", "walkthrough": true, "symmetry": 2 }, "step": {}
          },
          "materials": { "oak": { "sound": "wood", "texture": { "u": 3, "v": 5 } } },
          "blocks": {
            "oak_step": { "sound": "cloth", "group": "solid" },
            "hatch": { "material": "oak", "group": "door", "sound": "metal" },
            "painting": { "group": "door" },
            "npc": { "group": "npc" },
            "glass": { "group": "translucent" },
            "lamp": { "group": "lights", "sound": "glass" }
          }
        }
        """);

    readonly Mesh model = new();

    public CatalogueBuilderTests()
    {
        // The two texture coordinates differ, so a mix-up of u and v would show.
        var corner = new Vertex(Vec3.One, Vec3.UnitY, new(0.01f, 0.02f));
        model.AddQuad(corner, corner, corner, corner);
    }

    /// <summary>
    /// The first two names are not listed under blocks and come from a material joined to a prefab.
    /// Sound has two outcomes: oak_step keeps its own cloth over the oak's wood, while hatch, which
    /// names its material, gets wood in spite of its own metal.
    /// </summary>
    [Theory]
    [InlineData("oak_gate", BlockModelType.DOOR, BlockGroup.DOOR, "wood")]
    [InlineData("oak_pane", BlockModelType.CUSTOM, BlockGroup.TRANSLUCENT, "wood")]
    [InlineData("oak_step", BlockModelType.BLOCK, BlockGroup.SOLID, "cloth")]
    [InlineData("hatch", BlockModelType.DOOR, BlockGroup.SOLID, "wood")]
    [InlineData("painting", BlockModelType.PAINTING, BlockGroup.DOOR, null)]
    [InlineData("npc", BlockModelType.NPC, BlockGroup.NPC, null)]
    [InlineData("glass", BlockModelType.TRANSLUCENT, BlockGroup.TRANSLUCENT, null)]
    [InlineData("lamp", BlockModelType.CUSTOM, BlockGroup.FURNITURE, "glass")]
    public void An_entry_takes_its_kind_and_sound_from_its_name_group_material_and_mesh(
        string name, BlockModelType type, BlockGroup group, string? sound)
    {
        var entry = Build()[name];
        Assert.Equal((type, group, sound), (entry.type, entry.group, entry.sound));
    }

    [Fact]
    public void A_model_in_a_material_moves_to_that_tile_and_leaves_the_shared_mesh_alone()
    {
        var pane = Build()["oak_pane"];
        // A tile is 1/32 wide, so tile (3, 5) moves the corner from (0.01, 0.02) to (0.10375,
        // 0.17625).
        Assert.Equal(new Vec2(0.01f + 3 / 32f, 0.02f + 5 / 32f), pane.mesh?.Vertices[0].Uv);
        Assert.Equal(new Vec2(0.01f, 0.02f), model.Vertices[0].Uv);
        Assert.Equal((true, 2), (pane.walkthrough, pane.symmetry));
    }

    Dictionary<string, MeshBlock> Build() =>
        CatalogueBuilder.Build(File, name => name is "gate" or "pane" or "step" or "lamp" ? model : null);
}
