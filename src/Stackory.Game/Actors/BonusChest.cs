namespace Stackory.Game.Actors;

/// <summary>Makes a small chest worth a tap. A glow and a coin show it off until it is opened or the ceiling covers it.</summary>
/// <param name="ceilY">The grid row of the floor's ceiling.</param>
public sealed class BonusChest(Node glow, Node coin, int ceilY) : Component
{
    const float ShrinkSeconds = 0.3f;

    // Made with the chest, which is kept for its floor's next turn: the first to shrink does so in the middle of building.
    readonly Action coinShrunk = () => coin.Active = false, glowShrunk = () => glow.Active = false;

    int ceilY = ceilY;
    bool isGlowAndCoinShow = true;

    public bool isOpened { get; private set; }

    /// <summary>Where the coins burst from.</summary>
    public Vec3 CoinPosition => (coin.Active ? coin : Node).Position;

    /// <summary>Sets the grid row of the ceiling that hides the glow and coin, for a chest that drops in for the first time.</summary>
    public void Under(int ceilY) => this.ceilY = ceilY;

    /// <summary>Shows off a chest that drops in again as it did the first time, with its glow and coin, under another ceiling.</summary>
    public void ShowAgain(int ceilY)
    {
        (this.ceilY, isOpened, isGlowAndCoinShow) = (ceilY, false, true);
        (glow.Active, glow.UniformScale) = (true, 1);
        (coin.Active, coin.UniformScale, coin.LocalRotation) = (true, 1, Quat.Identity);

        // A new coin draws which way it turns.
        if (coin.Get<Rotator>() is { } spin) spin.SetSpeed(MathF.Abs(spin.speed));
    }

    public void OpenChest()
    {
        isOpened = true;
        if (isGlowAndCoinShow) HideGlowAndCoin();
        Node.Get<Chest>()?.Trigger(Chest.FastOpen);
    }

    protected override void OnActivate() => Controller.mesh.clickable.Add(Node);

    protected override void OnDeactivate()
    {
        Controller.mesh.clickable.Remove(Node);
        glow.KillTweens();
        coin.KillTweens();
    }

    protected override void Update()
    {
        if (!isGlowAndCoinShow || ceilY >= WorkingGrid.Height) return;

        var (x, _, z) = Vec3Int.Nearest(coin.Position);
        if (Footprint.Contains(x, z) && Controller.sequence.cubes[x, ceilY, z].Exists) HideGlowAndCoin();
    }

    // Hidden rather than destroyed, as the chest drops in again once its floor has gone.
    void HideGlowAndCoin()
    {
        isGlowAndCoinShow = false;
        coin.TweenScale(0, ShrinkSeconds).OnComplete(coinShrunk);
        glow.TweenScale(0, ShrinkSeconds).OnComplete(glowShrunk);
    }
}
