namespace Stackory.Game.Actors;

/// <summary>Makes a small chest worth a tap. A glow and a coin show it off until it is opened or the ceiling covers it.</summary>
/// <param name="ceilY">The grid row of the floor's ceiling.</param>
public sealed class BonusChest(Node glow, Node coin, int ceilY) : Component
{
    const float ShrinkSeconds = 0.3f;

    bool isGlowAndCoinShow = true;

    public bool isOpened { get; private set; }

    /// <summary>Where the coins burst from.</summary>
    public Vec3 CoinPosition => (coin.IsDestroyed ? Node : coin).Position;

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

    void HideGlowAndCoin()
    {
        isGlowAndCoinShow = false;
        coin.TweenScale(0, ShrinkSeconds).OnComplete(coin, static coin => coin.Destroy());
        glow.TweenScale(0, ShrinkSeconds).OnComplete(glow, static glow => glow.Destroy());
    }
}
