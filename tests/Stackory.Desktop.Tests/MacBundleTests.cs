/*
 * Publishes the game for each Mac platform into a temporary folder and inspects the result without
 * running it. It reads the bundle's description, the processor types in the headers of its native
 * files, the place where the content is found, and the permissions in the zip archive that lies
 * beside the published folder.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Xml.Linq;

namespace Stackory.Desktop.Tests;

/// <summary>The applications for macOS, which cannot be started here, looked at as a Mac looks at them before it starts one.</summary>
public sealed class MacBundleTests : IDisposable
{
    const uint Thin = 0xFEEDFACF, Universal = 0xCAFEBABE;
    const int CpuArm64 = 0x0100000C, CpuX64 = 0x01000007;

    readonly DirectoryInfo place = Directory.CreateTempSubdirectory("stackory-mac-");

    public void Dispose() => place.Delete(recursive: true);

    [Theory]
    [InlineData("osx-arm64", CpuArm64)]
    [InlineData("osx-x64", CpuX64)]
    public void Each_is_an_application_for_its_own_processor_whose_archive_keeps_the_program_runnable(string platform, int cpu)
    {
        var folder = Path.Combine(place.FullName, platform);
        Assert.True(PublishCommand.Publish(platform, folder));
        var contents = Path.Combine(folder, $"{MacBundle.Name}.app", "Contents");
        var (program, resources) = (Path.Combine(contents, "MacOS"), Path.Combine(contents, "Resources"));

        var description = Description(Path.Combine(contents, "Info.plist"));
        Assert.Equal(MacBundle.Identifier, description["CFBundleIdentifier"]);
        Assert.Equal("1.0.0", description["CFBundleVersion"]);
        Assert.Equal("APPL", description["CFBundlePackageType"]);
        Assert.True(File.Exists(Path.Combine(program, description["CFBundleExecutable"])));
        Assert.Equal("icns"u8.ToArray(), File.ReadAllBytes(Path.Combine(resources, description["CFBundleIconFile"]))[..4]);

        // Each native file is for this processor, alone or among others.
        var natives = Directory.GetFiles(program).Where(file => Processors(file) is not []).ToList();
        Assert.Contains(Path.Combine(program, "libSDL3.dylib"), natives);
        Assert.Contains(Path.Combine(program, MacBundle.Name), natives);
        Assert.All(natives, file => Assert.Contains(cpu, Processors(file)));

        Assert.Equal(Path.Combine(resources, "content"), AssetStore.Locate(program).Folder);

        using var archive = ZipFile.OpenRead(folder + ".zip");
        // The upper 16 bits of the attributes hold the Unix mode, and the mask picks the execute
        // bits of owner, group and others: 0755 passes, 0644 does not. Without such a bit the
        // unpacked program would not start.
        var runnable = archive.Entries.Where(entry => (entry.ExternalAttributes >> 16 & 0b001_001_001) != 0).Select(entry => entry.FullName);
        Assert.Equal([MacBundle.Executable], runnable);
        Assert.Equal(Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Length, archive.Entries.Count);
    }

    static Dictionary<string, string> Description(string file)
    {
        var entries = XDocument.Load(file).Root!.Element("dict")!.Elements().ToList();
        // A plist dictionary alternates keys and values, so elements 0 and 1 make the first entry,
        // 2 and 3 the second. A repeated key throws.
        return Enumerable.Range(0, entries.Count / 2).ToDictionary(pair => entries[2 * pair].Value, pair => entries[2 * pair + 1].Value);
    }

    // A thin file names its processor in little-endian order; a universal one lists each, in big-endian order.
    static int[] Processors(string file)
    {
        var header = new byte[4096];
        // A file shorter than 8 bytes does not throw; the rest of the buffer stays zero.
        using (var stream = File.OpenRead(file)) stream.ReadAtLeast(header, 8, throwOnEndOfStream: false);
        if (BinaryPrimitives.ReadUInt32LittleEndian(header) == Thin) return [BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(4))];
        if (BinaryPrimitives.ReadUInt32BigEndian(header) != Universal) return [];
        var count = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        // Entries of 20 bytes follow the 8-byte header, each starting with its processor type, so
        // the second is read at byte 28.
        return [.. Enumerable.Range(0, count).Select(index => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(8 + index * 20)))];
    }
}
