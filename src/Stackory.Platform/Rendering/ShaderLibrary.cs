namespace Stackory.Platform;

/// <summary>Compiles each variant of a shader when a material first needs it.</summary>
sealed class ShaderLibrary(Gpu gpu)
{
    static readonly string Prelude = BuiltIn("prelude").Source;

    readonly Dictionary<(Shader Shader, UInt128 Keywords, Blend Blend, bool Shadows, bool InPlace), ShaderProgram?> programs = [];
    readonly Dictionary<string, int> keywordBits = [];

    public static Shader BuiltIn(string name)
    {
        using var source = new StreamReader(
            typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl") ?? throw new FileNotFoundException(name));
        return new(name, source.ReadToEnd());
    }

    /// <summary>A shader that does not compile is reported once, and after that draws nothing.</summary>
    /// <param name="inPlace">For a pass that is drawn onto the picture that it reads, which the driver must be able to do.</param>
    public ShaderProgram? Find(Material material, Blend blend, bool shadows = false, bool inPlace = false)
    {
        var key = (material.Shader, MaskOf(material.Keywords), blend, shadows, inPlace);
        return programs.TryGetValue(key, out var program) ? program : programs[key] = Compile(material, blend, shadows, inPlace);
    }

    UInt128 MaskOf(HashSet<string> keywords)
    {
        var mask = UInt128.Zero;
        foreach (var keyword in keywords)
        {
            if (!keywordBits.TryGetValue(keyword, out var bit)) bit = keywordBits[keyword] = keywordBits.Count;
            mask |= UInt128.One << bit;
        }
        return mask;
    }

    ShaderProgram? Compile(Material material, Blend blend, bool shadows, bool inPlace)
    {
        List<string> names = [.. material.Keywords, $"BLEND_{blend.ToString().ToUpperInvariant()}", $"FARTHEST_DEPTH {gpu.FarthestDepth}"];
        if (shadows) names.Add("SHADOW_MAP");
        if (inPlace) names.Add("IN_PLACE");
        if (gpu.IsFine) names.Add("FINE");
        var defines = "#version 330 core\n" + string.Concat(names.Select(name => $"#define {name}\n"));
        try
        {
            return new(gpu.Gl, material.Shader.Name, defines, $"{Prelude}\n#line 1\n{material.Shader.Source}");
        }
        catch (InvalidDataException mistake) when (Guard.Survives(mistake))
        {
            return null;
        }
    }
}
