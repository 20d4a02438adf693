namespace Stackory.Dev;

/// <summary>
/// Books of its own, which find a reward that is paid twice or never. Every frame's gains go on one side, and on the other what the
/// things that happened are worth; whenever no scene, popup or video is open, the two must agree.
/// </summary>
sealed partial class Ledger(Queue<Happening> happenings)
{
    const double Rounding = 1e-9;

    readonly Account coins = new("coins"), gems = new("gems");
    readonly Account characters = new("character levels"), videos = new("prizes for videos");

    /// <summary>The blocks' coins that are in the air, by their place in the pool.</summary>
    readonly List<(float Spot, double Value)?> flying = [];

    Holdings last;
    SettingsV2? state;
    int tower;

    /// <summary>What a floor, the unit of coin rewards, has been worth since the books were balanced.</summary>
    (double Least, double Most) floorWorth;

    /// <summary>The frame has a price or earnings in it that the books do not work out.</summary>
    bool isCoinsUnknown;

    static LevelsController Levels => Controller.levels;

    static bool IsQuiet =>
        !Controller.tutorial.isBusy && !Controller.ui.isDarkerOverUIShown && !Controller.ui.shop.Active && !Ad.IsPlaying;

    /// <summary>Closing may keep a promise, but takes nothing away.</summary>
    public static void CheckClosing(Holdings before, SettingsV2 saved)
    {
        var after = Holdings.In(saved);
        var isKept = after.Coins >= before.Coins * (1 - Rounding) && after.Floors >= before.Floors && after.Gems == before.Gems
            && after.Characters - before.Characters is 0 or 1;
        SoakFailure.Unless(isKept, $"closing saved {after} of {before}");
    }

    /// <summary>Opening adds the floors and coins of the time away, and nothing else.</summary>
    public static void CheckOpening(SettingsV2 saved)
    {
        var (before, after) = (Holdings.In(saved), Holdings.Now);
        var isKept = after.Coins >= before.Coins && after.Floors >= before.Floors
            && (after.Gems, after.Characters) == (before.Gems, before.Characters);
        SoakFailure.Unless(isKept, $"opening made {after} of {before}");

        var place = saved.locations[saved.lastLocation];
        var ordered = Orders(place.floorsHistory.SkipLast(place.lastFloorCount == 0 ? 1 : 0), place.nextFloors);
        var kept = Orders(Controller.sequence.floorsHistory.Take(Levels.levelsCount), Levels.levels.ToArray());
        SoakFailure.Unless(kept >= ordered, $"opening kept {kept} of {ordered} floors that were paid for");

        static int Orders(IEnumerable<FloorSettings> started, int[] queue) =>
            started.Count(floor => Controller.resources.GetIndexByLayoutName(floor.layoutName) >= 0)
            + queue.Count(type => type >= 0);
    }

    /// <summary>Starts afresh from the game as it is.</summary>
    public void Open()
    {
        (state, tower, last) = (Controller.game.settings, Controller.tutorial.Tower, Holdings.Now);
        foreach (var account in (Account[])[coins, gems, characters, videos]) account.Clear();
        floorWorth = (Levels.GetBonusReward(), Levels.GetBonusReward());
        happenings.Clear();
        builtFloors.Clear();
        flying.Clear();
        CoinsLanded();
        NoteOpenOffers();
        (isCoinsUnknown, walkerGifts) = (Controller.ui.loading.Active, FloorsWithWalkersInTheAir);
    }

    public void ExpectCatchUp() => isCoinsUnknown = true;

    public void Audit()
    {
        if (tower != Controller.tutorial.Tower)
        {
            CheckChangeOfTower();
            Open();
            return;
        }

        var (now, worth) = (Holdings.Now, Levels.GetBonusReward());
        SoakFailure.Unless(now.Floors >= last.Floors, "a floor has gone from the history");
        floorWorth = (Math.Min(floorWorth.Least, worth), Math.Max(floorWorth.Most, worth));
        BookEarnings();
        BookGains(now);
        if (!IsQuiet) return;

        ExcuseWalkers();
        coins.Balance(Rounding * (now.Coins + worth));
        gems.Balance();
        characters.Balance();
        videos.Balance();
        CheckMilestones();
        floorWorth = (worth, worth);
    }

    void BookGains(Holdings now)
    {
        var gained = now.Coins - last.Coins - CoinsLanded();
        if (isCoinsUnknown) coins.Waive();
        else coins.Gain(gained);
        gems.Gain(now.Gems - last.Gems);
        characters.Gain(now.Characters - last.Characters);
        walkerGifts += now.Floors - last.Floors;

        // Time away is caught up with behind the loading screen, whenever the server answers.
        (last, isCoinsUnknown) = (now, Controller.ui.loading.Active);
    }

    double CoinsLanded()
    {
        var landed = 0.0;
        foreach (var (index, coin) in Controller.mesh.coinPool.AsList().Index())
        {
            if (index == flying.Count) flying.Add(null);
            (float, double)? flight = coin.Node.Active ? (coin.target.X, coin.value) : null;
            if (flying[index] is { } earlier && earlier != flight) landed += earlier.Value;
            flying[index] = flight;
        }
        return landed;
    }

    void CheckChangeOfTower()
    {
        if (state is null) return;
        if (state != Controller.game.settings)
        {
            var floors = (Before: state.FloorsInAll, After: Controller.game.settings.FloorsInAll);
            SoakFailure.Unless(floors.After > floors.Before, $"a cloud copy of {floors.After} floors replaced {floors.Before}");
            return;
        }

        var left = state.locations[1 - state.lastLocation];
        SoakFailure.Unless(left.floorsHistory.Count >= last.Floors, "leaving a location lost floors");
    }

    static void CheckMilestones()
    {
        // The last block of the floor below the top one may still be falling.
        var (game, finished) = (Controller.game, Levels.levelsCount - 2);
        var isMissed = game.milestones.Any(milestone => milestone.end <= finished && !Levels.milestones.Contains(milestone.id))
            || game.landmarks.Any(landmark => landmark.height <= finished && !Levels.milestones.Contains(landmark.id));
        SoakFailure.Unless(!isMissed, "a reward was lost: a milestone or a landmark was passed without paying");
    }
}
