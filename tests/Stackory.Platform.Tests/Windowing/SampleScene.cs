/*
 * Gives the window tests a small program to drive from outside. Command is the command line that
 * starts it; Run opens the window, the speaker and the host, adds the scene and stays in the
 * window's loop until that ends. The tests wait for the exact lines it prints and for its colours,
 * so changing either means changing the tests too.
 */
namespace Stackory.Platform.Tests;

/// <summary>A red canvas with a white button, which turns it green and back. It hums, and prints what happens to it.</summary>
sealed class SampleScene : Canvas
{
    public const string Argument = "--sample-scene", RefusedRequest = "--refused-request";
    public const float HumLevel = 0.125f;

    public static readonly Vec2 CanvasSize = new(1000, 2000), ButtonPlace = new(250, 1600);

    readonly bool refusesRequest;
    bool wasSpaceHeld;

    SampleScene(bool refusesRequest)
    {
        this.refusesRequest = refusesRequest;
        Color red = new(1, 0, 0), green = new(0, 1, 0);
        var camera = Add(new Camera { DrawsToScreen = true, Background = red });
        var button = Add(new Button(Pictures.White).Sized(200).At(Vec2.Zero, ButtonPlace.X, ButtonPlace.Y));
        // The camera's present colour is the only state of the toggle, so two clicks bring back
        // red.
        button.Clicked += () => camera.Background = camera.Background == red ? green : red;
        button.Released += () => Console.WriteLine("released");
        button.Pressed += () => Console.WriteLine("pressed");
    }

    public static string[] Command => [.. RunningProgram.Built("Stackory.Platform.Tests", "Stackory.Platform.Tests"), Argument];

    /// <param name="refusesRequest">Asks the X server for something that it must refuse, once the frames have begun.</param>
    public static int Run(bool refusesRequest = false)
    {
        using var window = new AppWindow(new("Sample", CanvasSize) { Margins = new(0, 0, 1) });
        // Without a speaker this is null, and the host then runs with no mixer. Disposal goes in
        // reverse: host, speaker, window.
        using var speaker = Speaker.TryOpen();
        using var host = new Host(CanvasSize, AssetStore.Locate(), seed: 1) { Device = window.Device, Audio = speaker?.Mixer };
        Console.WriteLine($"locale {window.Device.Language} {window.Device.Country}");
        World.Root.Add(new SampleScene(refusesRequest));
        window.Run(host);
        return 0;
    }

    protected override void OnFirstFrame()
    {
        Add(new AudioSource { Clip = Sounds.Of(1000, _ => HumLevel), Loops = true }).Play();
        if (!refusesRequest) return;
        RefusingServer.MapMissingWindow();
        // Printed only if the process outlives the refusal, which has been reported by the time
        // the call above returns.
        Console.WriteLine("refused and running");
    }

    protected override void Update()
    {
        if (Input.Wheel != 0) Console.WriteLine($"wheel {Input.Wheel}");
        if (Input.BackPressed) Console.WriteLine("back");
        // Presses are counted by frame: two that fall in the same frame print "keys 2", not "keys
        // 1" twice.
        if (Input.KeyPresses > 0) Console.WriteLine($"keys {Input.KeyPresses}");
        // The assignment inside the condition remembers the new state, so a held key prints one
        // line and not one for each frame.
        if (Input.SpaceHeld != wasSpaceHeld) Console.WriteLine((wasSpaceHeld = Input.SpaceHeld) ? "space down" : "space up");
    }

    protected override void OnPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnQuit() => Console.WriteLine("quit");
}
