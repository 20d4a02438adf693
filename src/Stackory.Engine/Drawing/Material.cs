namespace Stackory.Engine;

/// <summary>How a surface is combined with what lies behind it. Only opaque surfaces write depth.</summary>
public enum Blend { Opaque, Alpha, Additive }

/// <summary>The source of a vertex and a fragment program; the renderer compiles one variant for each set of keywords.</summary>
public sealed class Shader(string name, string source)
{
    public string Name => name;
    public string Source => source;
}

/// <summary>A shader with values for its inputs.</summary>
public sealed class Material(Shader shader)
{
    public const int OpaqueQueue = 2000, TransparentQueue = 3000;

    public Shader Shader { get; set; } = shader;

    /// <summary>Lower queues are drawn first. Within one, opaque meshes go front to back and the others back to front.</summary>
    public int Queue { get; set; } = OpaqueQueue;

    public Blend Blend { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>The shader moves vertices far, so nothing is left out for seeming out of sight.</summary>
    public bool MovesVertices { get; set; }

    /// <summary>Floats, vectors and colours by uniform name; a narrower uniform takes the first components.</summary>
    public Dictionary<string, Vec4> Values { get; private init; } = new() { ["_Color"] = Vec4.One };

    public Dictionary<string, Texture> Textures { get; private init; } = [];

    /// <summary>Names that are defined when the shader is compiled.</summary>
    public HashSet<string> Keywords { get; private init; } = [];

    public Color Color { get => Color.From(Values["_Color"]); set => Set("_Color", value); }

    public Texture? MainTexture
    {
        get => Textures.GetValueOrDefault("_MainTex");
        set
        {
            if (value is null) Textures.Remove("_MainTex");
            else Textures["_MainTex"] = value;
        }
    }

    public void Set(string name, float value) => Values[name] = new(value);

    public void Set(string name, Color value) => Values[name] = value.Vector;

    public void SetKeyword(string keyword, bool isOn) => _ = isOn ? Keywords.Add(keyword) : Keywords.Remove(keyword);

    public Material Copy() => new(Shader)
    {
        Queue = Queue,
        Blend = Blend,
        DoubleSided = DoubleSided,
        MovesVertices = MovesVertices,
        Values = new(Values),
        Textures = new(Textures),
        Keywords = [.. Keywords],
    };
}
