using System.Buffers.Binary;
using SkiaSharp;

namespace Stackory.Testing;

/// <summary>An X server of the test's own, with a mouse to move and a screen to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 1024;

    readonly DirectoryInfo folder;
    readonly RunningProgram server;

    public VirtualDisplay(int width = Width, int height = Height)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Window tests need an X server");
        folder = Directory.CreateTempSubdirectory("stackory-display-");
        Size = new(width, height);

        // The server picks a free number and prints it once it is ready. Its cursor would hide what a test looks at.
        string[] screen = ["-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName];
        server = new(["Xvfb", "-displayfd", "1", "-nocursor", "-noreset", .. screen]);
        server.WaitUntil("the display is ready", () => server.Lines.Any(IsNumber));
        Name = $":{server.Lines.First(IsNumber)}";

        static bool IsNumber(string line) => int.TryParse(line, out _);
    }

    /// <summary>What DISPLAY is set to for the programs that are started here.</summary>
    public string Name { get; }

    public SKSizeI Size { get; }

    /// <summary>The data folder of the programs that are started here.</summary>
    public string DataFolder => Path.Combine(folder.FullName, "data");

    string NoSoundCards
    {
        get
        {
            var configuration = Path.Combine(folder.FullName, "no-sound-cards.conf");
            if (!File.Exists(configuration)) File.WriteAllText(configuration, "");
            return configuration;
        }
    }

    /// <summary>
    /// Starts a program on this display as it would start in a bare session: no home, no desktop bus, no runtime folder, and
    /// no sound device, which the sound library looks for on any computer and does not find.
    /// </summary>
    public RunningProgram Start(string[] command, params (string Name, string? Value)[] variables)
    {
        Dictionary<string, string?> environment = new()
        {
            ["DISPLAY"] = Name,
            ["LANG"] = "en_US.UTF-8",
            ["STACKORY_DATA"] = DataFolder,
            ["SDL_AUDIO_DRIVER"] = "alsa",
            ["ALSA_CONFIG_PATH"] = NoSoundCards,
        };
        foreach (var (variable, value) in variables) environment[variable] = value;
        return new(command, environment);
    }

    /// <summary>Starts a window manager, as every desktop has: without one, a window cannot fill the screen.</summary>
    public RunningProgram StartWindowManager()
    {
        var manager = Start(["openbox", "--startup", "echo ready"]);
        manager.WaitForLine("ready");
        return manager;
    }

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public IReadOnlyList<string> Do(string command)
    {
        using var tool = Start(["xdotool", .. command.Split(' ')]);
        tool.WaitForExit();
        return tool.Lines;
    }

    /// <summary>The whole screen, from the file in which the server keeps it.</summary>
    public SKBitmap Grab()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (headerSize, colors) = (BinaryPrimitives.ReadInt32BigEndian(dump), BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76)));
        var screen = new SKBitmap(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = screen.GetPixelSpan();
        dump.AsSpan(headerSize + colors * 12, pixels.Length).CopyTo(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = 255;
        return screen;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
