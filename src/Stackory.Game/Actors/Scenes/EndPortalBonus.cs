/*
 * Plays the portal scene in three stages: the main camera swoops overhead, FillRing collects the
 * orbs, and LetOut presents the character if the last orb was won. Meanwhile LateUpdate keeps the
 * stage's cameras in step with the main one, which Execute switches on and off through Enabled.
 * The camera then returns by the same swoop run backwards, and the answer is reported only after
 * the stage is released.
 */
namespace Stackory.Game.Actors;

/// <summary>The portal that is filled with an orb a tap, the last one for a video, and then lets a character out.</summary>
public sealed class EndPortalBonus : BaseBonus
{
    const float CameraSeconds = 1, OverheadHeight = 25, OverheadFieldOfView = 40, CloseFieldOfView = 26, OrbDropSeconds = 0.2f;
    const float OpeningSeconds = 0.5f;

    static readonly Vec2 LastOrbPrompt = new(0, -300);
    static readonly ParticleStyle Stardust = Celebrations.Stars with
    {
        Colors = [Theme.Teal.Light, Theme.Purple.Light, Color.White],
        Burst = 12,
        Life = (0.4f, 0.8f),
        Size = (24, 52),
        Speed = (200, 600),
    };

    static Camera Main => CameraForwardSmooth.main;

    public IEnumerator<Wait> Execute(Portal portal, BlockInfo info, CharacterInfo character, int level, Action<bool> end)
    {
        // Made before the first wait, because its constructor notes the tower that a refusal is
        // later checked against.
        var outcome = new Outcome(end);
        // Both values describe the camera before the scene touches it, and are what the way back
        // returns to.
        var (swoop, fieldOfView) = (SwoopOver(portal.Centre, YawOf(info.parameters)), Main.FieldOfView);
        Levels.isCantPause = true;
        Stage.Initialize(showTeacher: false);
        Stage.FadeIn();
        Node.Add(portal);
        CameraForwardSmooth.Rig.manual = true;
        Enabled = true;
        yield return Wait.Frame;

        Main.TweenFieldOfView(OverheadFieldOfView, CameraSeconds);
        yield return Wait.For(Main.TweenValue(0, 1, CameraSeconds, swoop));
        yield return Wait.For(FillRing(portal, outcome));
        if (outcome.IsWon) yield return Wait.For(LetOut(portal, character, level));

        HideGlowAndRays();
        Main.TweenFieldOfView(fieldOfView, CameraSeconds);
        var turningBack = Main.TweenValue(1, 0, CameraSeconds, swoop);
        yield return Undim();

        // Comes after Undim but before the camera is home. If the gate was never opened, this is
        // where the orbs pass to the real portal; Open has already done it otherwise.
        portal.HandBack();
        Enabled = false;
        yield return Wait.For(turningBack);

        Levels.isCantPause = CameraForwardSmooth.Rig.manual = false;
        Stage.Release();
        outcome.Report();
        SendBonusShown(character.name, outcome, level + 1);
    }

    protected override void OnCreate() => Enabled = false;

    // Late, so that the double lies exactly on the real portal while the main camera moves.
    protected override void LateUpdate() => SyncFullCameras();

    /// <summary>
    /// The two half turns cancel out: with d = 90, xs = 1 and zs = 0 the yaw stays 90, while xs = 1
    /// and zs = 1 give -90.
    /// </summary>
    static float YawOf(BlockType anchor) => anchor.d - (anchor.xs == 1 ? 180 : 0) + (anchor.zs == 0 ? 180 : 0);

    /// <summary>The main camera's way from where it is (0) to straight above a point (1), square to the floor.</summary>
    static Action<float> SwoopOver(Vec3 centre, float yaw)
    {
        var start = Main.Position;
        // Follows the line of sight down to the centre's height. From 20 above it, with Forward.Y
        // at -0.5, that is 40 along Forward. It relies on a camera that looks downwards.
        var lookingAt = start + Main.Forward * (start.Y - centre.Y) / MathF.Abs(Main.Forward.Y);
        return way =>
        {
            Main.Position = Vec3.Lerp(start, centre + Vec3.Up * OverheadHeight, way);
            Main.LookAt(Vec3.Lerp(lookingAt, centre, way));
            var angles = Main.LocalAngles;
            // LookAt sets the heading afresh on each step, so the roll is worked out after it,
            // growing from none at 0 to the whole difference from yaw at 1.
            Main.LocalAngles = angles with { Z = way * Maths.DeltaAngle(yaw, angles.Y) };
        };
    }

    static IEnumerator<Wait> FillRing(Portal portal, Outcome outcome)
    {
        Stage.card.ShowHeading(lang["open_portal"], Count(portal));
        ShowPulsingGlow(Vec2.Zero, Theme.Purple);
        var hand = Stage.overlay.Add(new Hand(isFast: true).At(0, -490));
        // Stops one orb short: with a Goal of 12, taps bring 11 and the twelfth depends on the
        // buttons below.
        while (portal.Filled < portal.Goal - 1 && !Stage.IsCalledOff)
        {
            yield return Wait.For(Stage.WaitForTap());
            DropOrb(portal);
        }

        hand.Destroy();
        yield return Stage.ShowButtons(LastOrbPrompt, AdPlacement.BONUS_LEVEL, lang["get_last"], won: outcome.Win);
        if (outcome.IsWon) DropOrb(portal);
        Stage.card.Hide();
    }

    static void DropOrb(Portal portal)
    {
        var drop = portal.AddOrb();
        // AddOrb has already counted the orb, so the number rises at once, while sound and stars
        // wait for the landing.
        Stage.card.characterNameText.Text = Count(portal);
        drop.After(OrbDropSeconds, () =>
        {
            Sound.PlayAddToQueue();
            Stage.Burst(Stardust, Camera.WorldToScreen(drop.target + Vec3.Up).XY);
        });
    }

    static IEnumerator<Wait> LetOut(Portal portal, CharacterInfo character, int level)
    {
        // The gate and the camera take the same time, so the real gate replaces the double when
        // both are done.
        portal.Kindle(OpeningSeconds);
        yield return Wait.For(Main.TweenFieldOfView(CloseFieldOfView, OpeningSeconds).Eased(Ease.InCubic));

        portal.Open();
        Controller.ui.TakeShot();
        var figure = Puppet.Of(character);
        var stand = Present(figure, HumanSize, character, level, Theme.Teal);
        yield return Wait.For(Spin(figure));
        yield return OfferToTake();
        yield return Dismiss(stand);
    }

    static string Count(Portal portal) => $"{lang["parts"]}{Localization.SPACE}{portal.Filled}/{portal.Goal}";
}
