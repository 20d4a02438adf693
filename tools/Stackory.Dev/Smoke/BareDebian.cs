using System.Diagnostics;

namespace Stackory.Dev;

/// <summary>
/// A minimal Debian in a folder, with nothing added but what the README names for players, in which a published Linux folder
/// is started as though it were the whole computer. The folder is made once and kept for the next time.
/// </summary>
sealed class BareDebian : IDisposable
{
    /// <summary>What the README tells a Linux player to install.</summary>
    public static readonly string[] PlayerPackages =
    [
        "libgl1", "libglx-mesa0", "libgl1-mesa-dri", "libx11-6", "libxext6", "libxcursor1", "libxi6", "libxrandr2", "libxfixes3",
        "libxss1", "libasound2",
    ];

    const string Installed = "opt/Stackory", Chroot = "/usr/sbin/chroot", SystemPath = "/usr/sbin:/usr/bin:/sbin:/bin";

    readonly string root, processes;

    public BareDebian(string root, DirectoryInfo published)
    {
        this.root = Path.GetFullPath(root);
        processes = Path.Combine(this.root, "proc");
        if (!File.Exists(Path.Combine(this.root, "usr/bin/apt-get"))) Run("/usr/sbin/debootstrap", "--variant=minbase", "bookworm", this.root);

        // The runtime learns of its memory from the system's own folder of processes, which a real computer always has.
        Run("/usr/bin/mount", "-t", "proc", "proc", processes);
        Run(Chroot, this.root, "apt-get", "update", "-qq");
        Run([Chroot, this.root, "apt-get", "install", "-qq", "--no-install-recommends", .. PlayerPackages]);
        var installed = Path.Combine(this.root, Installed);
        if (Directory.Exists(installed)) Directory.Delete(installed, recursive: true);
        PublishCommand.CopyFolder(published.FullName, installed);
    }

    /// <summary>Its program, started from the system's top folder rather than its own.</summary>
    public string[] Command => [Chroot, root, $"/{Installed}/Stackory"];

    /// <summary>The place on this computer of a path inside it.</summary>
    public string Outside(string inside) => Path.Combine(root, inside.TrimStart('/'));

    public void Dispose()
    {
        Run("/usr/bin/umount", processes);
        Directory.Delete(Path.Combine(root, Installed), recursive: true);
    }

    // Making the system takes minutes, longer than a test's helpers wait for a program.
    static void Run(params string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["PATH"] = SystemPath;
        start.Environment["DEBIAN_FRONTEND"] = "noninteractive";
        using var program = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} could not be started");
        var errors = program.StandardError.ReadToEndAsync();
        var output = program.StandardOutput.ReadToEnd();
        program.WaitForExit();
        if (program.ExitCode != 0)
            throw new InvalidOperationException($"{string.Join(' ', command)} failed:\n{output}{errors.Result}");
    }
}
