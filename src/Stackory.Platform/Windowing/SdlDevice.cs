/*
 * Carries out the game's requests to the computer through SDL: links, rumble, screen saver and
 * window flashing. A flash request only sets a flag, which TakeRequests later acts on, while
 * Connect and Disconnect maintain the list of open gamepads that Rumble goes through.
 */
using System.Runtime.InteropServices;

namespace Stackory.Platform;

/// <summary>The computer behind a window.</summary>
sealed unsafe class SdlDevice : IDevice, IDisposable
{
    readonly GlWindow window;
    readonly LinkPolicy links;
    readonly List<SDL_JoystickID> gamepads = [];
    bool wantsFlash;

    public SdlDevice(GlWindow window, LinkPolicy links)
    {
        (this.window, this.links) = (window, links);
        (Language, Country) = UserLocale.Preferred();
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public string Language { get; }

    public string Country { get; }

    public string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    public int TargetFrameRate { get; set; }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool OpenUrl(string url)
    {
        // What is opened is the resolved address and not the text passed in; a refusal and a
        // failure are both logged and return false.
        if (links.Resolve(url) is not { } address) Log.Warning($"Refused to open '{url}'");
        else if (!SDL_OpenURL(address)) Log.Warning($"Could not open '{url}': {SDL_GetError()}");
        else return true;
        return false;
    }

    public void Rumble(float strength, float seconds)
    {
        // Strength is clamped first so that the cast cannot overflow: 0.5 gives 32767, and 2 gives
        // 65535.
        var speed = (ushort)(Maths.Clamp01(strength) * ushort.MaxValue);
        foreach (var id in gamepads) SDL_RumbleGamepad(SDL_GetGamepadFromID(id), speed, speed, (uint)(seconds * 1000));
    }

    public void FlashWindow() => Interlocked.Exchange(ref wantsFlash, true);

    /// <summary>Does on the main thread what other threads have asked for.</summary>
    public void TakeRequests()
    {
        // Reading and clearing in one step means that a request made meanwhile stays for the next
        // call, and several before one call flash once.
        if (Interlocked.Exchange(ref wantsFlash, false)) SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void Connect(SDL_JoystickID gamepad)
    {
        // Only a gamepad that did open is listed, so Disconnect closes nothing that was not opened
        // here.
        if (SDL_OpenGamepad(gamepad) is not null) gamepads.Add(gamepad);
    }

    public void Disconnect(SDL_JoystickID gamepad)
    {
        if (gamepads.Remove(gamepad)) SDL_CloseGamepad(SDL_GetGamepadFromID(gamepad));
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
}
