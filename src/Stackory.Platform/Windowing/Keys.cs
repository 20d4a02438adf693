namespace Stackory.Platform;

/// <summary>Turns the window's key events into the game's keys, and keeps the window's own keys for itself.</summary>
sealed class Keys(InputFeed feed, Action switchFullscreen)
{
    public void Take(in SDL_Event happening)
    {
        if (happening.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && !happening.key.repeat) Press(happening.key);
        else if (happening.Type == SDL_EventType.SDL_EVENT_KEY_UP) feed.ReleaseKey(KeyOf(happening.key.key));
    }

    void Press(in SDL_KeyboardEvent key)
    {
        var isEnter = key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER;
        if (key.key == SDL_Keycode.SDLK_F11 || (isEnter && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)) switchFullscreen();

        // A modifier alone is half of a shortcut, and no press of its own.
        else if (!IsModifier(key.key)) feed.PressKey(KeyOf(key.key));
    }

    static Key KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => Key.Other,
    };

    static bool IsModifier(SDL_Keycode key) => key is SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT or SDL_Keycode.SDLK_LCTRL
        or SDL_Keycode.SDLK_RCTRL or SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI;
}
