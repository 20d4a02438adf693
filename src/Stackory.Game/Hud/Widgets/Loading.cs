namespace Stackory.Game.Hud;

/// <summary>Covers the screen while the game waits for the time. It gives up by itself after half a minute.</summary>
public sealed class Loading : Image
{
    const float maxTime = 30, maxTimeToNextBlock = 2, DotTime = 0.5f;

    readonly Label text;
    readonly TurningBlock block = new();
    int lastBlockIndex = -1;

    public Loading() : base("ui/square") => this.Tinted(Theme.Blue.Dark).Stretched().Blocking().Hidden().Add(
        new Image("fx/gradient").Tinted(Theme.Blue.Light).Stretched(),
        new Rays(-12).Tinted(Color.White.WithAlpha(0.3f)).Sized(1500).At(0, -60),
        new Image("ui/logo").Sized(900, 414).At(0, 480),
        block.Sized(440).At(0, -60),
        new Label(out text, Theme.Title.Sized(72).Left()).At(0, -400));

    public Material? BlockMaterial { get => block.Cube.Material; set => block.Cube.Material = value; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    protected override void OnActivate()
    {
        Start(CountDots());
        Start(ChangeBlocks());
        Start(GiveUp());
    }

    IEnumerator<Wait> CountDots()
    {
        // The bare word is centred, so that it stands still while the dots come and go.
        var word = text.Text = Controller.localization.LOADING;
        text.AnchoredX = -text.PreferredWidth / 2;
        for (var dots = 0; ; dots = (dots + 1) % 4)
        {
            text.Text = word + new string('.', dots);
            yield return Wait.Seconds(DotTime);
        }
    }

    IEnumerator<Wait> ChangeBlocks()
    {
        var names = Controller.resources.GetLoadingBlocks();
        while (true)
        {
            lastBlockIndex = (lastBlockIndex + 1) % names.Length;
            block.Cube.SetType(Controller.resources.blocks[names[lastBlockIndex]]);
            yield return Wait.Seconds(maxTimeToNextBlock);
        }
    }

    IEnumerator<Wait> GiveUp()
    {
        yield return Wait.Seconds(maxTime);
        Hide();
    }

    sealed class TurningBlock : LiveView
    {
        public readonly CubeMesh Cube = new() { Layer = Layers.Blocks, CastsShadows = false, ReceivesShadows = false };

        public TurningBlock() : base(resolution: 440, fieldOfView: 22)
        {
            // Far below the other previews, which share its layer.
            (Camera.LocalPosition, Camera.LocalAngles) = (new(0, -500, 0), new(25, 0, 0));
            Camera.Add(Cube).Add(new RotateGoldBlock(0, 90, 0));
            Cube.LocalPosition = new(0, -0.45f, 5.5f);
        }
    }
}
