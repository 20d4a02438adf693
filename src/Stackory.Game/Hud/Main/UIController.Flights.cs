namespace Stackory.Game.Hud;

// Floating amounts, and rewards that fly to their counters.
public sealed partial class UIController
{
    const int FloatingAmounts = 30, FlightIcons = 10, NoResource = -1;
    const float FlightIconSide = 110, CreditTime = 1.2f;

    readonly Pool<TextPoint> textPointPool;

    // The icons of flights that have landed, waiting in the container for the next flight: every milestone flies ten.
    readonly Stack<Image> spareFlightIcons = new(FlightIcons);
    readonly Action<Image> landFlightIcon;

    /// <summary>The ray along which things in the world appear to be at the coin counter.</summary>
    public Ray pointsCounterPos => MainCamera.ScreenToRay(GetCoinIconScreenPosition());

    public Ray GetCounterPos(int index) => MainCamera.ScreenToRay(resources[index].image.Position.XY);

    public Vec2 GetCoinIconScreenPosition() => pointsCounterIcon.Position.XY;

    public void ShowCointText(Vec3 position, double v) => ShowResourceText(position, v, NoResource);

    public void ShowResourceText(Vec3 position, double v, int index)
    {
        var amount = textPointPool.GetCubeFromPool();
        amount.Position = position.XY.XY0;
        amount.Setup(v, index);
        amount.Active = true;
    }

    public void ShowFreeDroneCoins(Vec3 position, double reward)
    {
        droneCoins.Active = false;
        droneCoins.Position = position.XY.XY0;
        droneCoins.Setup(reward, 0, "coin_icon");
        droneCoins.Active = true;
    }

    /// <summary>
    /// Flies ten icons to the coin or gem counter and to the counters of the resources in <paramref name="set"/>. They only
    /// decorate: <paramref name="callback"/> runs once, as they arrive, and credits the reward.
    /// </summary>
    public void PullCoins(Vec2 start, HashSet<int>? set, Action callback, PullCoinType type) =>
        Start((spareFlights.TryPop(out var spare) ? spare : new()).Of(this, start, set ?? NoKinds, callback,
            type == PullCoinType.HARD ? hardCounterIcon : pointsCounterIcon));

    static readonly HashSet<int> NoKinds = [];

    // Flights seldom overlap; the one made with the game serves them all.
    readonly Stack<Flight> spareFlights = new([new()]);

    /// <summary>Takes one icon off a frame. It is kept for another flight once all have taken off.</summary>
    sealed class Flight : Steps
    {
        // What each icon shows: up to half are resources, as long as that leaves one for each kind.
        readonly List<int> slots = new(FlightIcons);
        UIController ui = null!;
        HashSet<int>? kinds;
        Action credit = null!;
        Image currency = null!;
        Vec2 start;
        int next, creditingSlot;

        /// <param name="kinds">Read as the first icon takes off, which is as the flight starts.</param>
        public Flight Of(UIController ui, Vec2 start, HashSet<int> kinds, Action credit, Image currency)
        {
            (this.ui, this.start, this.kinds, this.credit, this.currency, next) = (ui, start, kinds, credit, currency, 0);
            return this;
        }

        public override bool MoveNext()
        {
            if (kinds is not null) Deal();
            if (next == slots.Count)
            {
                (credit, currency) = (null!, null!);
                ui.spareFlights.Push(this);
                return false;
            }

            var burst = new Vec2(Scatter(), Scatter());
            if (slots[next] == NoResource) ui.Fly(start, burst, currency, delay: 0);
            else ui.Fly(start, burst with { Y = Rng.Range(-200f, -400f) }, ui.resources[slots[next]].image, delay: Rng.Range(0.3f, 0.5f));
            if (next++ == creditingSlot) ui.After(CreditTime, credit);
            Current = Wait.Frame;
            return true;
        }

        void Deal()
        {
            Sound.PlayCollectReward();
            slots.Clear();
            foreach (var kind in kinds!)
                for (var n = Math.Max(FlightIcons / 2 / kinds.Count, 1); n > 0; n--) slots.Add(kind);
            while (slots.Count < FlightIcons) slots.Add(NoResource);
            slots.Shuffle();
            (creditingSlot, kinds) = (slots.IndexOf(NoResource), null);
        }

        static float Scatter() => Extensions.RandomSign() * Rng.Range(50f, 300f);
    }

    void Fly(Vec2 start, Vec2 burst, Image target, float delay)
    {
        // Added again at the end, as a new icon would be, so that it is drawn over those that took off before it.
        var icon = coinsContainer.Add(spareFlightIcons.TryPop(out var spare) ? spare : new Image());
        (icon.Sprite, icon.LocalScale) = (target.Sprite, Vec3.One);
        icon.Sized(FlightIconSide).Active = delay == 0;
        icon.Position = (start + new Vec2(Rng.Range(-30f, 30f), Rng.Range(-30f, 30f))).XY0;
        new Timeline(icon)
            .At(delay, icon, static icon => icon.Active = true)
            .At(delay, icon.TweenMoveBy(burst.XY0, 0.5f))
            .At(delay, icon.TweenMoveBy(new(0, 100, 0), 0.5f).Eased(Ease.InQuad))
            .At(delay, icon.TweenScale(target.Width / icon.Width, 1))
            .At(delay + 0.5f, icon.TweenPosition(target.Position, 0.5f).Eased(Ease.InSine))
            .OnComplete(icon, landFlightIcon);
    }

    void LandFlightIcon(Image icon)
    {
        icon.Active = false;
        spareFlightIcons.Push(icon);
    }

    /// <summary>Makes the icons of one flight with the scene; more are made only while flights overlap.</summary>
    void MakeFlightIcons()
    {
        for (var i = 0; i < FlightIcons; i++) spareFlightIcons.Push(coinsContainer.Add(new Image().Hidden()));
    }
}
