using System.Text;

namespace Stackory.Engine;

/// <summary>The built content, by resource path. What is loaded is shared, and must not be changed.</summary>
public static class Assets
{
    static AssetStore Store => Host.Current.Assets;

    /// <summary>Whether there is a file of this path, extension included.</summary>
    public static bool Exists(string file) => Store.Exists(file);

    public static byte[] Bytes(string path) => Store.Read(path + ".bytes");

    public static byte[] Json(string path) => Store.Read(path + ".json");

    public static string Text(string path) => Encoding.UTF8.GetString(Store.Read(path + ".txt"));

    public static Mesh Mesh(string path) => Store.Load(path, ".mesh", static file => Engine.Mesh.Read(file));

    /// <summary>The filter is that of the first call for the path.</summary>
    public static Texture Texture(string path, Filter filter = Filter.Crisp) =>
        Store.Load(path, ".png", filter, static (file, filter) => new ImageTexture(file) { Filter = filter });

    /// <summary>Kept once loaded, and decoded the first time that it plays.</summary>
    public static AudioClip Clip(string path) => Store.Load(path, ".clip", path, static (file, path) => new AudioClip(path, file));

    /// <summary>Read anew at each call and not kept: for music, which is large and changes seldom.</summary>
    public static AudioClip LongClip(string path) => new(path, Store.Read(path + ".clip"));

    public static Shader Shader(string name) =>
        Store.Load($"Shaders/{name}", ".glsl", name, static (file, name) => new Shader(name, Encoding.UTF8.GetString(file)));

    public static Mesh? FindMesh(string path) => Store.Exists(path, ".mesh") ? Mesh(path) : null;

    public static Texture? FindTexture(string path, Filter filter = Filter.Crisp) =>
        Store.Exists(path, ".png") ? Texture(path, filter) : null;

    public static AudioClip? FindClip(string path) => Store.Exists(path, ".clip") ? Clip(path) : null;
}
