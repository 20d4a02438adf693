/*
 * Fills the "licences" folder of a published build with one subfolder per bundled package, plus
 * the fonts' texts and one for SDL. Collect reads the package names from the published deps.json
 * and looks each up in the package folders that the restore listing names. CollectPackage copies
 * the texts found there, or falls back on NamedLicence, which fills in a template embedded in this
 * assembly.
 */
using System.Text.Json;
using System.Xml.Linq;

namespace Stackory.Dev;

/// <summary>Gathers the licences of all that a published folder bundles, from the packages themselves.</summary>
public static class Licences
{
    const string RuntimePrefix = "runtimepack.";

    /// <param name="restoreListing">The project.assets.json of the build, which says where the packages are kept.</param>
    public static void Collect(string published, string restoreListing, string fonts)
    {
        var licences = Path.Combine(published, "licences");
        var stores = KeysOf(restoreListing, "packageFolders");
        foreach (var package in PackagesIn(published))
        {
            // Package folders are kept in lower case, which matters on a case-sensitive disk:
            // "Some.Package/1.2.0" is sought as some.package/1.2.0. First throws when no store has
            // it.
            var source = stores.Select(store => Path.Combine(store, package.ToLowerInvariant())).First(Directory.Exists);
            CollectPackage(source, Path.Combine(licences, package.Replace('/', '-')));
        }

        CopyInto(Path.Combine(licences, "Fonts"), Directory.GetFiles(fonts, "*.txt"));

        // Its package carries the native library without that library's own licence.
        File.WriteAllText(Path.Combine(licences, "SDL.txt"), Text("SDL.txt"));
    }

    /// <summary>Each as "name/version"; the runtime is one of them.</summary>
    static IEnumerable<string> PackagesIn(string published) =>
        KeysOf(Path.Combine(published, "Stackory.deps.json"), "libraries")
            .Where(library => !library.StartsWith(nameof(Stackory), StringComparison.Ordinal))
            .Select(library => library.Replace(RuntimePrefix, ""));

    static void CollectPackage(string source, string target)
    {
        var anyCase = new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive };
        // The ? matches both spellings, LICENSE and LICENCE.
        var texts = Directory.GetFiles(source, "licen?e*", anyCase);
        CopyInto(target, [.. texts, .. Directory.GetFiles(source, "*notices*", anyCase)]);
        // Notices alone do not count as a licence, so such a package still gets the generated
        // text.
        if (texts is []) File.WriteAllText(Path.Combine(target, "LICENSE.txt"), NamedLicence(source));
    }

    /// <summary>Most packages only name their licence.</summary>
    static string NamedLicence(string package)
    {
        var facts = XDocument.Load(Directory.GetFiles(package, "*.nuspec").Single()).Descendants()
            .ToLookup(fact => fact.Name.LocalName, fact => fact.Value);
        // A missing licence element gives null and fails here too, so publishing stops rather than
        // leave a package without its text.
        if (facts["license"].SingleOrDefault() != "MIT") throw new InvalidDataException($"The licence of {package} is not at hand");

        var holder = facts["copyright"].Concat(facts["authors"]).First();
        return string.Format(Text("MIT.txt"), $"Copyright {holder.Replace("Copyright ", "")}");
    }

    static List<string> KeysOf(string file, string section)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(file));
        // The names are copied into a list before the document that backs them is disposed.
        return [.. json.RootElement.GetProperty(section).EnumerateObject().Select(entry => entry.Name)];
    }

    static void CopyInto(string folder, string[] files)
    {
        Directory.CreateDirectory(folder);
        // Copy does not overwrite, so a file already there by that name makes this throw.
        foreach (var file in files) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    static string Text(string name)
    {
        var resource = typeof(Licences).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        using var reader = new StreamReader(resource);
        return reader.ReadToEnd();
    }
}
