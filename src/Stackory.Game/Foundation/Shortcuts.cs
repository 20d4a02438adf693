using System.Text;

namespace Stackory.Game.Foundation;

/// <summary>Short names, known in every file of the game, for the shared objects that are called most.</summary>
static class Shortcuts
{
    public static LevelsController Levels => Controller.levels;

    public static UIController Ui => Controller.ui;

    public static SoundController Sound => Controller.sound;

    public static Localization Words => Controller.localization;

    /// <summary>The shared builder, emptied. Take its text before anything else uses it.</summary>
    public static StringBuilder NewText() => UIController.stringBuilder.Clear();
}
