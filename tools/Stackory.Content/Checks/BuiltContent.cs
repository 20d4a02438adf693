using System.Text;

namespace Stackory.Content.Checks;

/// <summary>The built content as the game would load it, each part read when it is first asked for.</summary>
/// <param name="find">The bytes of a file by resource path with extension, or none.</param>
public sealed class BuiltContent(Func<string, byte[]?> find)
{
    public Game.Model.Blocks Blocks => field ??= Json<Game.Model.Blocks>("blocks");

    public Dictionary<string, MeshBlock> Catalogue => field ??= CatalogueBuilder.Build(Blocks, FindModel);

    public Palettes Palettes => field ??= Json<Palettes>("palettes");

    public Layouts Layouts => field ??= Json<Layouts>("layouts");

    public BonusLayout[] BonusFloors => field ??= Json<BonusLayouts>("bonus_floors").floors;

    /// <summary>The palettes of every tier that ordinary floors are drawn from.</summary>
    public string[] TierPalettes => [.. Palettes.order.SelectMany(tier => Palettes.tiers.GetValueOrDefault(tier)?.main ?? [])];

    public string[] OrdinaryLayouts => [.. Layouts.types.Values.SelectMany(names => names)];

    /// <summary>Every layout that the game loads, with the palettes that it may be built in.</summary>
    public IEnumerable<(string Layout, string[] Palettes)> Floors =>
    [
        .. OrdinaryLayouts.Prepend(ResourcesController.HALL).Select(name => (name, TierPalettes)),
        .. BonusFloors.Select(floor => (floor.layout, new[] { floor.palette })),
    ];

    public static BuiltContent Of(Workspace workspace) => new(FilesIn(workspace.Built));

    public static Func<string, byte[]?> FilesIn(string folder) =>
        file => Path.Combine(folder, file) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    public bool Has(string file) => find(file) is not null;

    public byte[] Bytes(string file) => find(file) ?? throw new FileNotFoundException($"{file} is missing");

    public string Text(string file) => Encoding.UTF8.GetString(Bytes(file));

    public T Json<T>(string path) where T : class => GameJson.Read<T>(Text(path + ".json"));

    public Floor Layout(string name) => MapGenerator.ConvertFromBytes(Bytes($"{MapGenerator.BinaryFolder}{name}.bytes"));

    public Palette Palette(string name) => Json<Palette>($"Floors/Palettes/{name}");

    public Mesh? FindModel(string name) => find($"Models/Blocks/{name}.mesh") is { } file ? Mesh.Read(file) : null;
}
