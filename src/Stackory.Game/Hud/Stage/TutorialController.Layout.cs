/*
 * Builds the stage once, in the constructor, for the other parts of the class to fill and show.
 * The stage camera holds the teacher and renders into its Target, and the canvas displays that
 * picture between the widgets. The canvas children run from back to front: the dimming container,
 * the foreground with the camera's picture in its midst, then the overlay.
 */
namespace Stackory.Game.Hud;

public sealed partial class TutorialController
{
    /// <summary>
    /// The edge shades of the holding lesson take this colour too, at DimAlpha.
    /// </summary>
    static readonly Color DimColor = Color.Hex("#0C0826");

    public readonly Canvas canvas;
    public readonly StageCamera camera;
    /// <summary>
    /// Created by its initializer, so it exists before the constructor body hangs it under the
    /// camera.
    /// </summary>
    public readonly Teacher teacher = new();

    /// <summary>The dimming panel. What is lifted out of the main screen lies on it.</summary>
    public readonly Image container;

    /// <summary>Whatever a scene shows; it is up while the stage is held.</summary>
    public readonly Widget foreground;

    /// <summary>For a scene's own widgets: behind its figures, and in front of them.</summary>
    public readonly Widget backdrop, overlay;

    /// <summary>What the stage camera sees.</summary>
    public readonly TextureView meshImage;

    public readonly Image goldenBack, rays;
    public readonly Widget particles;
    public readonly Banner ribbon;
    public readonly Label coinText, topText;
    public readonly CharacterCard card;
    public readonly Prompt prompt;

    readonly SpeechCloud speechCloud;

    public TutorialController()
    {
        // Must precede the canvas, whose TextureView reads camera.Target while it is being built.
        camera = new() { teacher };
        canvas = new(CanvasOrder.Stage)
        {
            new Image(out container, "ui/square").Tinted(DimColor).Stretched().Blocking().FillingWindow().Hidden(),
            new Widget("Foreground")
            {
                new Image(out goldenBack, "fx/glow").Sized(1400).Hidden(),
                new Image(out rays, "fx/rays").Sized(1500).Hidden(),
                new Widget("Particles")
                {
                    new ScreenParticles(Celebrations.ConfettiRain).Across(Anchor.Top, height: 40, y: 40),
                    new ScreenParticles(Celebrations.Stars).At(0, 100),
                    new ScreenParticles(Celebrations.Sparkles).Sized(860, 800).At(0, 100),
                }.Stretched().Hidden().As(out particles),
                new Widget("Backdrop").Stretched().As(out backdrop),
                new TextureView(camera.Target).Stretched().As(out meshImage),
                new Banner().As(out ribbon),
                new Label(out topText, Theme.Banner.Sized(92)).Sized(1020, 130).At(0, 760).Hidden(),
                new Label(out coinText, Theme.Amount.Sized(170)).Sized(1000, 220).Hidden(),
                new CharacterCard().As(out card),
                new SpeechCloud().As(out speechCloud),
                new Prompt().As(out prompt),
            }.Stretched().Hidden().As(out foreground),
            new Widget("Overlay").Stretched().As(out overlay),
        };
        // Subscribed once for every speech: her talking ends when the last letter is out, not when
        // the cloud is hidden.
        speechCloud.Printed += teacher.StopTalking;
    }
}
