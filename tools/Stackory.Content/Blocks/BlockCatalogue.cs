using Stackory.Content.Art;

namespace Stackory.Content.Blocks;

/// <summary>Everything in content/blocks that floors can be built from: the catalogue file, the models and their atlas.</summary>
public sealed class BlockCatalogue
{
    public static readonly string[] Folders = ["blocks", PaintBox.Folder];

    /// <summary>Every model faces along x, so the game can stand in for mirroring it with a half turn.</summary>
    const int HalfTurnSymmetry = 1;

    readonly TileAtlas tiles = new(TextureCoordinates.TilesPerSide);

    BlockCatalogue(Workspace workspace)
    {
        var paints = new PaintBox(workspace);
        AddTiles(workspace, paints);
        foreach (var line in workspace.Source("blocks/catalogue.txt").Lines) AddListed(new(line, line.Words));
        foreach (var model in BoxModel.ReadAll(workspace.SourcesIn("blocks/models"))) AddModel(model, paints);
        Tokens = BoxModel.ReadAll([workspace.Source("blocks/tokens.boxes")])
            .ToDictionary(model => model.Recipe.Name, model => model.ToMesh(tiles, paints));
        Entries = CatalogueBuilder.Build(File, Models.GetValueOrDefault);
    }

    public Game.Model.Blocks File { get; } = new();

    public Dictionary<string, Mesh> Models { get; } = [];

    /// <summary>The floor types' resources, which are no blocks but share their atlas.</summary>
    public Dictionary<string, Mesh> Tokens { get; }

    /// <summary>The catalogue as the game will see it.</summary>
    public Dictionary<string, MeshBlock> Entries { get; }

    public Picture Atlas => tiles.Picture;

    public static BlockCatalogue Read(Workspace workspace) => new(workspace);

    /// <summary>An entry's model or its cube; nothing for walkers and paintings.</summary>
    public Mesh? MeshOf(string name) => Entries[name] switch
    {
        { mesh: { } model } => model,
        { texture: { } texture } => BoxModel.Cube(tiles.Area(texture.top), tiles.Area(texture.side)),
        _ => null,
    };

    void AddTiles(Workspace workspace, PaintBox paints)
    {
        var pictures = PixelPainter.PaintAll(workspace.SourcesIn("blocks/tiles"), paints);

        // Shapes are mapped onto the first tile and slid from there to each material's.
        tiles.Add("material", pictures.GetAt(0).Value);
        foreach (var (name, picture) in pictures) tiles.Add(name, picture);
    }

    void AddListed(Instruction line)
    {
        var name = line[0];
        var traits = new BlockTraits(line);
        var block = traits.ToBlock();
        switch (line.Verb)
        {
            case "material":
                File.materials[name] = new() { sound = block.sound, texture = Tile(name) };
                block = new() { material = name };
                break;
            case "cube":
                block.group = "solid";
                block.texture = new() { top = Tile(traits["top"] ?? name), side = Tile(traits["side"] ?? name) };
                break;
            case "marker":
                block.symmetry = HalfTurnSymmetry;
                break;
            default: throw line.Error("expected 'material', 'cube' or 'marker'");
        }
        Add(File.blocks, line, block);

        TextureCoordinates Tile(string tile) => tiles.Find(tile) ?? throw line.Error($"there is no tile '{tile}'");
    }

    void AddModel(BoxModel model, PaintBox paints)
    {
        var traits = new BlockTraits(model.Recipe.Heading);
        var block = traits.ToBlock();
        block.symmetry = HalfTurnSymmetry;
        Add(traits.Has("shape") ? File.prefabs : File.blocks, model.Recipe.Heading, block);

        // Shapes may be laid upside down, which shows their undersides.
        Models[model.Recipe.Name] = model.ToMesh(tiles, paints, standsOnGround: !traits.Has("shape"));
    }

    static void Add(Dictionary<string, Block> section, Instruction line, Block block)
    {
        if (!section.TryAdd(line[0], block)) throw line.Error($"'{line[0]}' is already in the catalogue");
    }
}
