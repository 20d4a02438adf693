/*
 * Reads the game data when the component is created and keeps it in memory for later lookups.
 * OnCreate publishes the instance through Controller.resources, then fills palettes, layouts,
 * blocks, the tier preview and characters in turn; until then the collections declared here are
 * empty. The static loaders touch no instance state, so they can be called without an instance.
 */
using System.Text;

namespace Stackory.Game.Floors;

/// <summary>Loads the shipped game data once, so that building a floor never waits for a file.</summary>
public sealed partial class ResourcesController : Component
{
    /// <summary>The block catalogue, by name.</summary>
    public Dictionary<string, MeshBlock> blocks { get; private set; } = [];

    /// <summary>Every character, in file order.</summary>
    public CharacterInfo[] characters { get; private set; } = [];

    public readonly List<BonusFloorCharacter> bonusFloorCharacters = [];
    public readonly List<CharacterInfo> tapCharacters = [];

    public static T LoadFromResources<T>(string path) where T : class =>
        GameJson.Read<T>(Encoding.UTF8.GetString(Assets.Json(path)));

    public static Skins LoadSkins() => LoadFromResources<Skins>("skins");

    public static Mesh? LoadOneMesh(string name) => Assets.FindMesh("Models/Blocks/" + name);

    /// <summary>The lines of a text that are not empty, whichever system's line breaks it has.</summary>
    public static string[] ReadFromResourcesAndSplit(string path) =>
        Assets.Text(path).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    protected override void OnCreate()
    {
        Controller.resources = this;
        ReadPalettes();
        ReadLayouts();
        blocks = CatalogueBuilder.Build(LoadFromResources<Blocks>("blocks"), LoadOneMesh);
        tiersPreview = LoadFromResources<TiersPreview>("tiers_preview");
        ReadCharacters();
    }

    /// <summary>
    /// Replaces the characters array but only appends to the bonus and tap lists, so a second run
    /// would enter the same characters in those twice.
    /// </summary>
    void ReadCharacters()
    {
        var texts = Node.Get<Localization>()
            ?? throw new InvalidOperationException("The game data shares its node with the localization");
        // The loop looks up names and descriptions, so the texts have to be initialised before it.
        texts.Init();

        var all = new List<CharacterInfo>();
        foreach (var (name, data) in LoadFromResources<Characters>("characters").characters)
        {
            var info = new CharacterInfo
            {
                name = name,
                floor = data.floor,
                bonus = data.bonus,
                rank = data.rank,
                mesh = data.mesh,
                displayedName = texts.GetCharacterDisplayedName(name),
                description = texts.GetCharacterDescription(name),
            };
            all.Add(info);
            // The two tests are independent: a character with a layout and the tap flag lands in
            // both lists, one with neither only in the full array.
            if (data.layout is { } layout) bonusFloorCharacters.Add(new(info, layout));
            if (data.tap) tapCharacters.Add(info);
        }
        characters = [.. all];
    }
}
