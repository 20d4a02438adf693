/*
 * Forwards speech to the cloud and the teacher, with Say adding the localized words and fixed pace
 * of the tutorial steps.
 */
namespace Stackory.Game.Hud;

// The teacher and her words.
public sealed partial class TutorialController
{
    /// <summary>
    /// A text of 100 letters takes about 0.5 + 100 × 0.015 = 2 seconds.
    /// </summary>
    const float TypingSpeed = 0.015f, CloudSeconds = 0.5f;

    /// <inheritdoc cref="SpeechCloud.Show"/>
    public void ShowSpeechCloud(Vec2 position, Vec2 scale, Vec2 size, string text, float speed, float cloudSpeed) =>
        speechCloud.Show(position, scale, size, text, speed, cloudSpeed);

    public void HideSpeechCloud(Vec2 move) => speechCloud.Hide(move);

    public void HideTeacher() => teacher.Leave();

    void Say(string key, Vec2 position, Vec2 scale, Vec2 size) =>
        ShowSpeechCloud(position, scale, size, Controller.localization[key], TypingSpeed, CloudSeconds);
}
