/*
 * Lifts a double of the floor's chest onto the stage, offers to open it, and sends it home or lets
 * it vanish whatever the answer. On a win Open runs first: coins are thrown onto the stand one per
 * frame, lie for a second, and then leave one by one for the coin counter. The scene is closed
 * only after the double is gone and the original is revealed.
 */
namespace Stackory.Game.Actors;

/// <summary>The golden chest that ends a bonus floor, and spills its coins for a video.</summary>
public sealed class ChestBonus : BaseBonus
{
    const string HomeLayout = "bonus_chest";
    const int CoinCount = 10;
    const float ChestSize = 460, ChestYaw = 112, CoinSize = 0.24f, CounterCoinSize = 70;

    // The coins land on an arc in front of the chest. All in the chest's own lengths.
    const float Min = 0.55f, Half = Min / 2.5f, Length = 2 * Min, StartDegrees = 10, StepDegrees = 8;

    static readonly Vec2 Foot = new(0, -200), Middle = new(0, 0);

    public IEnumerator<Wait> Execute(FloorObject original, string name, Action confirm, Action end, string sum)
    {
        // When the outcome calls back, confirm comes first and only for an opened chest, while end
        // follows either answer.
        var outcome = new Outcome(isOpened =>
        {
            if (isOpened) confirm();
            end();
        });
        Levels.isCantPause = true;
        OpenOnWorld();
        yield return Wait.Frame;

        var stand = Stand(Foot, new(12, 135, -12), ChestSize);
        var chest = new Chest(name, Controller.resources.GetChestMaterial(name));
        Sound.PlayGoldenChestReveal();
        yield return Lift(chest, original, stand, ChestYaw);

        ShowPrize($"{lang["watch_and_get"]}{Localization.SPACE}\n{Coins(sum)}", Middle, Theme.Purple);
        yield return Stage.ShowButtons(PrizePrompt, AdPlacement.BONUS_LEVEL, lang.OPEN, won: outcome.Win);

        Stage.ribbon.Hide();
        if (outcome.IsWon) yield return Wait.For(Open(chest, original, stand, sum));

        HideGlowAndRays();
        LightsUp();
        yield return Wait.For(SendHome(chest, original, HomeLayout));

        original.Reveal(outcome.IsWon ? Layers.Default : Layers.BonusChest);
        CloseOnWorld(stand, "chest", outcome, level: 0);
    }

    static IEnumerator<Wait> Open(Chest chest, FloorObject original, Node stand, string sum)
    {
        chest.Trigger(Chest.Open);
        // The original is opened too, so that it matches the open double that merges into it.
        original.Node.Get<Chest>()?.Trigger(Chest.FastOpen);
        Sound.PlayGoldenChestOpen();
        yield return Wait.Seconds(0.8f);

        ShowSum(sum);
        Stage.Burst(Celebrations.Stars, Screen.Rect.Center + Middle);
        Stage.Burst(Celebrations.ConfettiBurst, Screen.Rect.Center + Middle);
        List<Node> coins = [];
        int[] order = [.. Enumerable.Range(0, CoinCount)];
        // Each place on the arc is used once but in random order, so the coins spread from 10 to
        // 82 degrees without appearing in sequence.
        order.Shuffle();
        foreach (var place in order)
        {
            coins.Add(stand.Add(ThrowCoin(StartDegrees + StepDegrees * place)));
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(1);

        foreach (var coin in coins)
        {
            SendToCounter(coin);
            yield return Wait.Frame;
        }
        Stage.coinText.FadeAway(0.5f);
    }

    static void ShowSum(string sum)
    {
        var text = Stage.coinText;
        text.Text = $"<sprite=0>{sum}";
        text.At(0, 100).Scaled(0.5f).FadeUp(0.5f);
        text.TweenAnchoredY(750, 0.25f);
        text.TweenScale(1, 0.5f);
    }

    static Node ThrowCoin(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        // Half is 0.22, so the distance from the middle is between 0.88 and 1.32, and the scatter
        // then shifts x and z by up to 0.22 each.
        var landing = new Vec3(cos, 0, sin) * (Length + Rng.Range(-Half, Half)) + Scatter();
        var coin = Props.Coin();
        (coin.LocalPosition, coin.UniformScale, coin.Layer) = (Vec3.Up * 0.7f + Scatter(), CoinSize, Layers.Teacher);
        coin.Add(new Coin2(landing));
        return coin;

        static Vec3 Scatter() => new(Rng.Range(-Half, Half), 0, Rng.Range(-Half, Half));
    }

    // The stage camera is about to swing back to the world, so the coin flies in the camera's own space.
    static void SendToCounter(Node coin)
    {
        // Stopped first, so that no routine of the coin's own moves it against the tween.
        coin.Get<Coin2>()?.StopRoutines();
        // Off the stand, the coin is also not destroyed with it if the scene closes while the coin
        // is still flying; it destroys itself on arrival.
        coin.SetParent(Camera, keepWorldPose: true);
        var counter = Camera.Spot(Controller.ui.GetCoinIconScreenPosition() - Screen.Rect.Center);
        coin.TweenLocalPosition(counter, FlightSeconds).Eased(Ease.OutSine);
        coin.TweenScale(StageCamera.ScaleFor(CounterCoinSize), FlightSeconds).OnComplete(coin.Destroy);
    }
}
