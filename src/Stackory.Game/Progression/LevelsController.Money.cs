namespace Stackory.Game.Progression;

// The balances, and the ways a reward reaches them.
public sealed partial class LevelsController
{
    const int CountUpSteps = 10;

    public readonly double[] resources = new double[typesCount];
    public double points;

    public delegate void PointChangedDelegate(double points);

    public event PointChangedDelegate? pointsChanged;

    public OwedRewards Owed { get; } = new();

    // Two count-ups rarely overlap; these are made with the game rather than in the middle of play.
    readonly Stack<CountUp> spareCountUps = new([new(), new()]);

    // The kinds of resource that a flight shows, which it reads as it starts.
    readonly HashSet<int> flightKinds = new(typesCount);

    public double Points() => points;

    public void CoinFlew(double value)
    {
        points += value;
        PointsChanged(updateTask: true);
    }

    public void ResourceFlew(int index, double value)
    {
        resources[index] += value;
        Ui.UpdateResource(index, resources[index]);

        // Only the next two types are built from this resource.
        for (var user = index + 1; user < Math.Min(index + 3, typesCount); user++) RecheckCanBuy(user);
        UpdateTask(TaskType.RESOURCES);
    }

    /// <summary>Pays a price that the balance exceeds. The caller follows with <see cref="PointsChanged"/>.</summary>
    public bool Minus(double price)
    {
        if (!(points > price && price >= 0)) return false;
        points -= price;
        Ui.UpdatePoints(points);
        return true;
    }

    public void PointsChanged(bool updateTask)
    {
        Ui.UpdatePoints(points);
        foreach (var type in types) type.UpdateCanUpgrade();
        CheckLastUpgrade();
        Ui.UpdateCanUpgrade();
        if (UnlocksForCoins && nextForUnlock is not null) Ui.UpdateNextForUnlock(nextForUnlock);
        pointsChanged?.Invoke(points);
        if (updateTask) UpdateTask(TaskType.MONEY);
    }

    /// <summary>Counts coins up over the next few frames.</summary>
    public void AddReward(double reward) => Start((spareCountUps.TryPop(out var spare) ? spare : new()).Of(this, reward));

    /// <summary>Silently credits all that is still on its way, because the location or the game is being left.</summary>
    public void PickupMoneyAndResources()
    {
        Owed.KeepPromises();
        Spawner.PickupMoneyAndResources((index, value) =>
        {
            if (index < 0) points += value;
            else resources[index] += value;
        });

        points += Owed.Coins;
        for (var i = 0; i < typesCount; i++) resources[i] += Owed.Resource(i);
        Controller.game.hard += Owed.Gems;
        Owed.Clear();
    }

    /// <summary>A reward that reaches the balance in even parts, one a frame. It is kept for another once it is paid.</summary>
    sealed class CountUp : Steps
    {
        readonly Reward rest = new();
        LevelsController levels = null!;
        double step;
        int left;

        public CountUp Of(LevelsController levels, double coins)
        {
            (this.levels, rest.Coins, step, left) = (levels, coins, coins / CountUpSteps, CountUpSteps - 1);
            levels.Owed.Add(rest);
            return this;
        }

        // Whoever takes the rest from what is owed pays it, so a count-up that finds it gone is over.
        public override bool MoveNext()
        {
            if (!levels.Owed.Contains(rest))
            {
                levels.spareCountUps.Push(this);
                return false;
            }
            rest.Coins = step * left;
            if (left-- == 0) levels.Owed.Remove(rest);
            levels.CoinFlew(step);
            return true;
        }
    }

    /// <summary>Flies a reward's icons from a point of the screen to their counters, and credits it as they arrive.</summary>
    void Fly(Reward reward, Vec2 from)
    {
        Fly(reward, from, Arrive);

        void Arrive()
        {
            if (Owed.Remove(reward)) Credit(reward);
        }
    }

    /// <param name="arrive">Credits the reward unless it has been paid already.</param>
    void Fly(Reward reward, Vec2 from, Action arrive)
    {
        Owed.Add(reward);
        flightKinds.Clear();
        for (var index = 0; index < reward.Resources.Length; index++)
            if (reward.Resources[index] > 0) flightKinds.Add(index);
        Ui.PullCoins(from, flightKinds, arrive, reward.Gems > 0 ? PullCoinType.HARD : PullCoinType.COIN);
    }

    void Credit(Reward reward)
    {
        if (reward.Coins > 0) AddReward(reward.Coins);
        if (reward.Gems > 0) Controller.game.hard += reward.Gems;
        for (var index = 0; index < reward.Resources.Length; index++)
            if (reward.Resources[index] > 0) ResourceFlew(index, reward.Resources[index]);
    }

    void RecheckCanBuy(int index)
    {
        types[index].UpdateCanBuild();
        Ui.UpdateCanBuy(index, resources, types);
    }
}
