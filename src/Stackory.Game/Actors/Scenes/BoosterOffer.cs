namespace Stackory.Game.Actors;

/// <summary>A scene in which the teacher, in costume, offers a booster for a video.</summary>
public abstract class BoosterOffer : BaseBonus
{
    const float TypingSpeed = 0.0005f, CloudSeconds = 0.2f;

    /// <summary>What sets one offer apart. The cloud is given by the place of its tail and its size.</summary>
    protected readonly record struct Pitch(string Skin, string SpeechKey, Vec2 CloudPosition, Vec2 CloudSize, AdPlacement Placement)
    {
        public required string Icon { get; init; }
        public string? TitleKey { get; init; }
    }

    protected static IEnumerator<Wait> Offer(Pitch pitch, Action confirm, Action<bool> sendEvent)
    {
        Stage.Initialize(showTeacher: true);
        Stage.FadeIn();
        Stage.teacher.Enter(pitch.Skin, Camera.Spot(new(240, -320)), Puppet.WatchAd);
        ShowGlow(new(240, 0), Theme.Blue, 0.4f);
        if (pitch.TitleKey is { } key) Stage.ribbon.Show($"<size=120>{lang[key]}</size>", y: 710);
        yield return Wait.Seconds(0.05f);

        Sound.PlayTv();
        yield return Wait.Seconds(0.25f);

        Stage.ShowSpeechCloud(pitch.CloudPosition, Vec2.One, pitch.CloudSize, lang[pitch.SpeechKey], TypingSpeed, CloudSeconds);
        var sticker = Stage.backdrop.Add(Sticker(pitch.Icon));
        sticker.Appear();
        yield return Stage.ShowButtons(Vec2.Zero, pitch.Placement, lang.ACTIVATE);

        var isAccepted = Stage.IsConfirmed;
        var fading = Stage.meshImage.FadeAway(0.5f);
        Stage.HideSpeechCloud(Vec2.UnitX);
        Stage.HideTeacher();
        sticker.Disappear().OnComplete(sticker.Destroy);
        Stage.ribbon.Hide();
        HideGlowAndRays();
        yield return Undim();

        if (isAccepted) confirm();
        yield return Wait.For(fading);
        sendEvent(isAccepted);
        Stage.Release();
    }

    /// <summary>The picture from the side button that the offer came from.</summary>
    static Image Sticker(string icon) =>
        new Image(Theme.Purple.Burst) { new Image(icon).Sized(190) }.Sized(330).At(-240, -150).Turned(8);
}
