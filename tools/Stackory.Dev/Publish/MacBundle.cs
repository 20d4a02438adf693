using System.Diagnostics;
using System.IO.Compression;
using System.Security;
using SkiaSharp;

namespace Stackory.Dev;

/// <summary>
/// Makes what publish made for macOS into an application: Stackory.app, with its description, its icon and the program's own
/// folder, and packs it in a zip that keeps the bits that let the program run.
/// </summary>
public static class MacBundle
{
    public const string Name = "Stackory", Identifier = "org.stackory.game", IconFile = "Stackory.icns";
    public const string Executable = $"{Name}.app/Contents/MacOS/{Name}";

    const int RegularFile = 0x8000, Runnable = 0b111_101_101, Readable = 0b110_100_100;

    // Where the files that are no code go, the content among them, which the game also looks for there.
    static readonly string[] Resources = ["content", "licences"];

    /// <summary>Each size of the icon that a Mac may ask for, by its name in the icon file.</summary>
    static readonly (string Type, int Size)[] IconSizes = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic13", 256), ("ic14", 512)];

    /// <returns>The archive, beside the folder.</returns>
    public static string Make(string folder, string iconPicture)
    {
        var contents = Path.Combine(folder, $"{Name}.app", "Contents");
        var program = Directory.CreateDirectory(Path.Combine(contents, "MacOS")).FullName;
        var resources = Directory.CreateDirectory(Path.Combine(contents, "Resources")).FullName;
        foreach (var entry in Directory.GetFileSystemEntries(folder).Where(entry => Path.GetFileName(entry) != $"{Name}.app"))
        {
            var target = Path.Combine(Resources.Contains(Path.GetFileName(entry)) ? resources : program, Path.GetFileName(entry));
            if (Directory.Exists(entry)) Directory.Move(entry, target);
            else File.Move(entry, target);
        }

        var version = FileVersionInfo.GetVersionInfo(Path.Combine(program, $"{Name}.dll")).ProductVersion ?? "1.0.0";
        File.WriteAllText(Path.Combine(contents, "Info.plist"), Description(version));
        File.WriteAllBytes(Path.Combine(resources, IconFile), Icon(File.ReadAllBytes(iconPicture)));

        var archive = folder + ".zip";
        Pack(folder, archive);
        return archive;
    }

    static string Description(string version) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleDevelopmentRegion</key><string>en</string>
          <key>CFBundleDisplayName</key><string>{Name}</string>
          <key>CFBundleExecutable</key><string>{Name}</string>
          <key>CFBundleIconFile</key><string>{IconFile}</string>
          <key>CFBundleIdentifier</key><string>{Identifier}</string>
          <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
          <key>CFBundleName</key><string>{Name}</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleShortVersionString</key><string>{SecurityElement.Escape(version)}</string>
          <key>CFBundleVersion</key><string>{SecurityElement.Escape(version)}</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.casual-games</string>
          <key>LSMinimumSystemVersion</key><string>14.0</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>

        """;

    // An icon file is a row of pictures, each a PNG after its type and length.
    static byte[] Icon(byte[] picture)
    {
        using var source = SKBitmap.Decode(picture);
        var pictures = IconSizes.Select(size => (size.Type, Png: Scaled(source, size.Size))).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("icns"u8);
        writer.Write(BigEndian(8 + pictures.Sum(entry => 8 + entry.Png.Length)));
        foreach (var (type, png) in pictures)
        {
            writer.Write(System.Text.Encoding.ASCII.GetBytes(type));
            writer.Write(BigEndian(8 + png.Length));
            writer.Write(png);
        }

        writer.Flush();
        return file.ToArray();
    }

    static byte[] Scaled(SKBitmap source, int size)
    {
        using var scaled = source.Resize(new SKImageInfo(size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var data = scaled.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    // A zip says nothing of the bits unless it is told, and a Mac would then refuse to start the program. They are set here
    // rather than read, as a folder published on Windows has none.
    static void Pack(string folder, string archive)
    {
        File.Delete(archive);
        using var zip = ZipFile.Open(archive, ZipArchiveMode.Create);
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(folder, file).Replace('\\', '/');
            var entry = zip.CreateEntryFromFile(file, name, CompressionLevel.Optimal);
            entry.ExternalAttributes = (RegularFile | (name == Executable ? Runnable : Readable)) << 16;
        }
    }
}
