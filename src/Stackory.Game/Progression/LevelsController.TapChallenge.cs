/*
 * Runs the tapping challenge from the check that starts it to the answer on its result.
 * CheckForTapChallenge calls StartTapChallenge, which resets the counters and plays an
 * announcement. Then Tap counts towards the target, and StopChallenge ends the run, won by the
 * last tap or lost to the timer. OfferTapReward keeps the result open until it is answered, then
 * pays and reports. Outside GameMode.TAP, Tap and StopChallenge do nothing.
 */
namespace Stackory.Game.Progression;

// Now and then a floor is built by tapping against the clock.
public sealed partial class LevelsController
{
    public const int TapVideoFactor = 3;

    const int tapChallengeMinLevel = 10;
    const float TAP_CLICKS_PER_SECOND_DEFAULT = 3, TAP_TIME_GAP = 90, TAP_AFK_TIME = 1, challengeTime = 15, AnnounceTime = 1.4f;

    public GameMode mode;

    /// <summary>
    /// The pace a challenge demands. Multiplied by challengeTime and cut to a whole number it gives
    /// the target: 3 asks for 45 taps in 15 seconds, 4 for 60.
    /// </summary>
    float tapClickPerSecond = TAP_CLICKS_PER_SECOND_DEFAULT;
    int challengeTaps, challengeTapsNeeds;
    double lastTapChallengeTime;
    bool isTapResultOpen;
    readonly TapChallengeStart tapChallengeStart = new();
    Routine? delayedTapChallengeStart;

    /// <summary>A challenge runs, or its result waits for an answer. Scenes wait for both, and popups for the challenge.</summary>
    public bool IsTapChallengeOnScreen => mode == GameMode.TAP || isTapResultOpen;

    public void StartTapChallenge()
    {
        if (Spawner.isHold) Controller.light.HoldOff();
        (challengeTaps, challengeTapsNeeds) = (0, (int)(tapClickPerSecond * challengeTime));
        lastTapChallengeTime = Clock.Now;
        SetGameMode(GameMode.TAP);
        // The steps object is reused, so a routine still on it has to stop before Anew rewinds the
        // phase; otherwise two routines would advance the same steps.
        delayedTapChallengeStart?.Stop();
        delayedTapChallengeStart = Start(tapChallengeStart.Anew());
        Analytics.SendStartTapChallenge();
    }

    /// <summary>Each tap drops its share of the floor, and the last one all that is left.</summary>
    public void Tap()
    {
        if (mode != GameMode.TAP || delayedTapChallengeStart is { IsRunning: true }) return;

        // Divides by the taps still missing, this one included, so the count may rise only
        // afterwards: of 45 taps the first drops 1/45 of what is left and the last divides by 1.
        // Counting first would make that last divisor 0.
        Spawner.GenerateBlockPerTap(Sequence.GetCountToEnd() / (challengeTapsNeeds - challengeTaps));
        Ui.SetTapProgress((float)++challengeTaps / challengeTapsNeeds);
        if (challengeTaps < challengeTapsNeeds) Ui.ShowTapHint(TAP_AFK_TIME);
        else StopChallenge(fromTimer: false, Ui.GetTapProgressEllapsedTime());
    }

    public void StopChallenge(bool fromTimer, float time)
    {
        if (mode != GameMode.TAP) return;
        lastTapChallengeTime = Clock.Now;
        // Leaves GameMode.TAP, so a second call stops at the guard above.
        HideTapChallenge();

        var (isWon, difficulty) = (!fromTimer, tapClickPerSecond);
        // A win adds 1, and a loss goes halfway back to the default: from 5 that gives 6 or 4, and
        // a loss at 3 stays at 3. The report below still gets the pace that was played.
        tapClickPerSecond = isWon ? difficulty + 1 : (difficulty + TAP_CLICKS_PER_SECOND_DEFAULT) / 2;
        if (isWon)
        {
            Ui.ShowParticlesPopup();
            Sound.PlayTapChallengeWin();
            UpdateTask(TaskType.TAP);
        }
        else Sound.PlayTapChallengeFail();

        var character = isWon ? MeetTapCharacter() : null;
        OfferTapReward(isWon, character, isAccepted => Analytics.SendEndTapChallenge(isWon, time, isAccepted, difficulty, character?.name ?? "none"));
    }

    void CheckForTapChallenge()
    {
        var isBusy = isScrollMode || isCatchingUp || mode == GameMode.TAP || Stage.isBusy || Ui.IsSceneCovered;
        var isBoosted = speedFeature.isEnabled || holdManagerFeature.isEnabled;
        var isDue = levelsCount > tapChallengeMinLevel && Clock.Now - lastTapChallengeTime > TAP_TIME_GAP;
        if (isDue && !isBusy && !isBoosted && current.index >= 0 && Controller.game.IsAllTutorials()) StartTapChallenge();
    }

    /// <summary>Announces the challenge, and starts listening to taps once the announcement is over.</summary>
    sealed class TapChallengeStart : Steps
    {
        Phase phase;

        enum Phase { Begins, Announces, Listens }

        public TapChallengeStart Anew()
        {
            phase = Phase.Begins;
            return this;
        }

        /// <summary>
        /// The first call sets the scene and hands back a wait. The next one returns false, which
        /// ends the routine, and only then does Tap accept taps.
        /// </summary>
        public override bool MoveNext()
        {
            switch (phase)
            {
                case Phase.Begins:
                    Controller.light.StartTapChallenge();
                    Sound.PlayTapChallengeStart();
                    Controller.ambient.SetTap(true);
                    Ui.TapChallengeOn();
                    Ui.ShowTapChallengeAnnounce();
                    Ui.ShowTapProgress(challengeTime, AnnounceTime);
                    Ui.SetTapProgress(0);
                    (Current, phase) = (Wait.Seconds(AnnounceTime), Phase.Announces);
                    return true;
                case Phase.Announces:
                    phase = Phase.Listens;
                    Ui.ShowTapHint(TAP_AFK_TIME);
                    return false;
                default:
                    return false;
            }
        }
    }

    void HideTapChallenge()
    {
        delayedTapChallengeStart?.Stop();
        SetGameMode(GameMode.AUTO);
        Ui.HideTapProgress();
        Ui.TapChallengeOff();
        Ui.HideTapHint();
        Controller.ambient.SetTap(false);
    }

    void SetGameMode(GameMode next)
    {
        Spawner.mode = mode = next;
        if (mode == GameMode.TAP && drone.Active) drone.FlyAway(false);
    }

    /// <summary>A win pays, and a video triples it and adds the character; after a loss only the video pays.</summary>
    void OfferTapReward(bool isWon, CharacterInfo? character, Action<bool> report)
    {
        var reward = new Reward(2 * GetBonusReward());
        var level = character is null ? 0 : OwnedLevel(character);
        var isAnswered = false;
        // Owed while the popup is open, so a win still counts if the game closes before the
        // answer. A loss owes nothing.
        if (isWon) Owed.Add(reward);
        isTapResultOpen = true;
        Ui.ShowTapChallengeEndPopup(isWon, reward.Coins, character, level, WatchVideo, from => Answer(withVideo: false, from));

        void WatchVideo(Vec2 from) => Ad.PlayReward(AdPlacement.TAP_CHALLENGE, isWatched =>
        {
            if (isWatched) Answer(withVideo: true, from);
        });

        void Answer(bool withVideo, Vec2 from)
        {
            if (isAnswered) return;
            (isAnswered, isTapResultOpen) = (true, false);
            Ui.HideTapChallengeEndPopup();
            if (isWon) Ui.HideParticlesPopup();
            // Remove is false when the reward has been settled already, and then nothing is paid.
            // With a reward of 1000 coins, a win gives 1000, or 3000 after the video; a loss gives
            // 1000 after the video and nothing without it.
            if (isWon ? Owed.Remove(reward) : withVideo) Fly(reward.Times(isWon && withVideo ? TapVideoFactor : 1), from);

            if (!withVideo)
            {
                Ad.Cancel();
                ShowInterstitialAfterTapChallenge(isWon);
            }
            else if (character is not null)
            {
                UpgradeCharacter(character);
                Stage.ShowNewCharacter(character, level, null);
            }
            report(withVideo);
        }
    }
}
