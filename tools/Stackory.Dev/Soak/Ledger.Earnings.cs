/*
 * Turns the game's events, and changes between frames that no event tells of, into entries in the
 * coins, gems, characters and videos accounts. BookEarnings empties the event queue through Book,
 * then compares the offers noted after the previous frame with the present state, and lastly notes
 * the new state for the next round. Rewards sized in floors go through EarnFloors, which allows
 * for the range a floor may be worth. Where the coins cannot be told, isCoinsUnknown is raised
 * instead.
 */
namespace Stackory.Dev;

// What the things that happen are worth. The game's reports tell of most of them.
sealed partial class Ledger
{
    /// <summary>
    /// Rewards in floors' worth of coins, not in coins.
    /// </summary>
    const double FreeDroneFloors = 0.5, VideoPrizeFloors = 5, ChallengeFloors = 2, BankerFloors = 0.1;

    const int FloorsWithWalkersInTheAir = 2;

    /// <summary>The coins of the shop's smallest pack, in floors.</summary>
    const double CoinPackFloors = 10000.0 / TypeFloor.BlocksPerFloor;

    readonly HashSet<string> builtFloors = [];

    // What could still be collected after the last frame.
    int finishedMissions;
    bool isDroneReady, isInChallenge, isTournamentOpen, isMoonUnlocked;
    double owedCoins;

    /// <summary>How many gems the walkers of the latest floors may yet bring.</summary>
    double walkerGifts;

    /// <summary>
    /// Has to run after the booking, which still needs the previous frame's values. It also
    /// replaces the mission count that Book has been adjusting.
    /// </summary>
    void NoteOpenOffers()
    {
        finishedMissions = Levels.tasks.Count(task => task.isCompleted);
        isDroneReady = Controller.mesh.drone is { Active: true, IsReady: true };
        (isInChallenge, isTournamentOpen) = (Levels.mode == GameMode.TAP, Levels.tournamentFeature.HasUnviewedResults);
        (isMoonUnlocked, owedCoins) = (Controller.game.IsMoonUnlocked, Levels.Owed.Coins);
    }

    void BookEarnings()
    {
        while (happenings.TryDequeue(out var happened)) Book(happened);

        // The mode tells that a challenge ended but not how, so anything from nothing to two
        // floors' worth is accepted.
        if (isInChallenge && Levels.mode != GameMode.TAP) EarnFloors(0, ChallengeFloors);
        if (isTournamentOpen && !Levels.tournamentFeature.HasUnviewedResults)
            BookTournament(Levels.tournamentFeature.GetPlayerRank());
        isCoinsUnknown |= isMoonUnlocked != Controller.game.IsMoonUnlocked;
        NoteOpenOffers();
    }

    void Book(Happening happened)
    {
        switch (happened.Name)
        {
            case Analytics.EVENT_FLOOR_WAS_UPGRADED or Analytics.EVENT_NEW_TYPE_OF_FLOOR or Analytics.EVENT_SCROLL_MODE:
                isCoinsUnknown = true;
                break;
            case Analytics.EVENT_FLOOR_WAS_BUILT:
                var floor = happened[Analytics.PARAM_LEVEL];
                SoakFailure.Unless(builtFloors.Add(floor), $"floor {floor} was counted twice");
                break;
            case Analytics.EVENT_TASK_COMPLETED:
                finishedMissions++;
                break;
            // The guard itself uses up a finished mission. With one finished and two claims, the
            // first sees 1 and earns gems; the second sees 0 and earns none, so gems paid for it
            // would stand out as excess.
            case Analytics.EVENT_TASK_CLAIMED when finishedMissions-- > 0:
                gems.Earn(LevelsController.MissionGems);
                break;
            case Analytics.EVENT_FREE_DRONE when isDroneReady:
                // Cleared at once, so that a second such event in the same batch earns nothing.
                isDroneReady = false;
                EarnFloors(FreeDroneFloors, FreeDroneFloors);
                break;
            case Analytics.EVENT_USER_ACCEPTED_DRONE or Analytics.EVENT_BONUS_FLOOR when happened.Is(Analytics.PARAM_ACCEPTION):
                videos.Gain(1);
                // A missing parameter reads as empty, and counts as a coin prize just as a chest
                // does; any other floor gives a character.
                if (happened[Analytics.PARAM_FLOOR] is "" or "chest") EarnFloors(VideoPrizeFloors, VideoPrizeFloors);
                else characters.Earn(1);
                break;
            case Analytics.EVENT_END_TAP_CHALLENGE when happened.Is(Analytics.PARAM_ACCEPTION):
                videos.Gain(1);
                // After a win the challenge's own prize is booked separately, so the video adds
                // only the rest: were the factor 3, that would be 2 times 2 floors. After a loss
                // it adds 2 floors.
                var factor = happened.Is(Analytics.PARAM_WIN) ? LevelsController.TapVideoFactor - 1 : 1;
                EarnFloors(factor * ChallengeFloors, factor * ChallengeFloors);
                if (happened[Analytics.PARAM_CHARACTER] != "none") characters.Earn(1);
                break;
            case Analytics.EVENT_VIDEO_ADS_WATCH when happened[Analytics.PARAM_AD_TYPE] == Ad.REWARDED:
                if (happened[Analytics.PARAM_RESULT] != "canceled")
                    BookVideo(Enum.Parse<AdPlacement>(happened[Analytics.PARAM_PLACEMENT], true));
                break;
            case Analytics.EVENT_OFFLINE_AD_WATCH:
                BookTimeAway(Enum.Parse<OfflineProgress.ClickAction>(happened[Analytics.PARAM_ACTION], true));
                break;
            case Analytics.EVENT_BOUGHT_BOOSTER or Analytics.EVENT_BOUGHT_INSTANT_COINS or Analytics.EVENT_BOUGHT_INSTANT_FLOORS:
                BookPurchase(happened.Name, int.Parse(happened[Analytics.PARAM_PACK_INDEX]));
                break;
        }
    }

    /// <summary>
    /// Free gems are booked right here. For the other placements a watched video is earned, and the
    /// event of the reward it pays for gains one. The two must match, so a reward without its
    /// video, or a video without its reward, shows when the account is balanced.
    /// </summary>
    void BookVideo(AdPlacement placement)
    {
        if (placement == AdPlacement.FREE_GEMS) gems.Earn(LevelsController.FreeGems);
        if (placement is AdPlacement.DRONE or AdPlacement.BONUS_LEVEL or AdPlacement.TAP_CHALLENGE or AdPlacement.OFFLINE_PROGRESS)
            videos.Earn(1);
    }

    /// <summary>
    /// Holdings already counts the owed coins, so only what the multiplier adds is booked: with
    /// 1000 owed and a factor of 2, up to 1000 more. Any other answer adds nothing.
    /// </summary>
    void BookTimeAway(OfflineProgress.ClickAction answer)
    {
        SoakFailure.Unless(owedCoins > 0, "a reward was lost: the earnings of the time away were collected, and none were owed");
        if (answer == OfflineProgress.ClickAction.AD)
        {
            videos.Gain(1);
            coins.Earn(0, (LevelsController.AwayVideoFactor - 1) * owedCoins);
        }
        else if (answer == OfflineProgress.ClickAction.GEMS)
        {
            gems.Earn(-LevelsController.AwayGemsPrice);
            coins.Earn(0, (LevelsController.AwayGemsFactor - 1) * owedCoins);
        }
    }

    void BookPurchase(string kind, int pack)
    {
        var prices = kind switch
        {
            Analytics.EVENT_BOUGHT_BOOSTER => LevelsController.boosterPrice,
            Analytics.EVENT_BOUGHT_INSTANT_COINS => LevelsController.instantCoinsPrice,
            _ => LevelsController.instantFloorsPrice,
        };
        // A price is a negative earning, which lowers both bounds, so the drop in gems balances.
        gems.Earn(-prices[pack]);
        // Packs count from 0 and grow with the square: pack 2 holds up to 9 times the smallest.
        if (kind == Analytics.EVENT_BOUGHT_INSTANT_COINS) EarnFloors(0, CoinPackFloors * (pack + 1) * (pack + 1));
        isCoinsUnknown |= kind == Analytics.EVENT_BOUGHT_INSTANT_FLOORS;
    }

    void BookTournament(int rank)
    {
        // Ranks count from 0, so the first place is rank 0 and PrizePlaces is the first rank
        // without a prize.
        if (rank >= LevelsController.PrizePlaces) return;

        // Converted from coins to floors so that EarnFloors can apply its range to this prize too.
        var floors = Levels.GetTournamentPlaceCoinsReward(rank) / Levels.GetBonusReward();
        EarnFloors(floors, floors);
        gems.Earn(Levels.GetTournamentGemsReward(rank));
        if (rank == 0) characters.Earn(1);
    }

    /// <summary>Nothing reports a walker that brings currency, so its small gift is allowed for, once a floor.</summary>
    void ExcuseWalkers()
    {
        // Comes before the gems, which use up walkerGifts. With 2 gifts left, up to 3 times 0.1 of
        // a floor's highest worth is excused, and only as far as coins exceed what was earned.
        if (Owns(CharacterBoost.SOFT_CURRENCY)) coins.Excuse((walkerGifts + 1) * BankerFloors * floorWorth.Most);
        if (Owns(CharacterBoost.HARD_CURRENCY)) walkerGifts -= gems.Excuse(walkerGifts);
        // Keeps unused gifts from piling up: 5 left over become 2.
        walkerGifts = Math.Min(walkerGifts, FloorsWithWalkersInTheAir);

        static bool Owns(CharacterBoost boost) => Levels.characters.Exists(owned => owned.info.bonus == boost);
    }

    /// <summary>
    /// Pairs the fewest floors with the lowest worth and the most with the highest: 2 floors worth
    /// 90 to 110 coins each give a range of 180 to 220.
    /// </summary>
    void EarnFloors(double least, double most) => coins.Earn(least * floorWorth.Least, most * floorWorth.Most);
}
