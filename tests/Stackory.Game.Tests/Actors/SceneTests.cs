/*
 * Plays the game's offer scenes from start to end and checks what they grant, report and give
 * back. Open brings a scene up by name, the test answers its prompt through TestGame, and
 * StageAssert.AllIsGivenBack checks the state afterwards. PrizesFromNow reduces coins, characters
 * and switched-on features to one unit, a count of prizes, so a single test body serves many
 * scenes. It has to be called before the answer, because it counts from that moment. Game state is
 * reached through the static Controller as well as through the test's own game.
 */
namespace Stackory.Game.Tests;

public sealed class SceneTests
{
    public enum Answer { Taken, Refused, TakenAtTheThirdTry }

    const string Speed = "speed", HoldManager = "hold manager", SpecialFloor = "special floor", DroneVisit = "drone";
    const string GoldenChest = "bonus_chest", Cat = "hell_jailed_cat";
    const string Walker = "duck", PortalRing = "end_portal", Wheel = "cafeteria";

    /// <summary>
    /// The names double as the argument for TestGame.OnBonusFloor, and membership here decides how
    /// Open reaches a scene and which checks apply.
    /// </summary>
    static readonly string[] FloorScenes = [GoldenChest, Cat, Walker, PortalRing, Wheel];

    public static TheoryData<string> BonusFloors => [.. FloorScenes];

    /// <summary>
    /// Coins and characters, prizes that have to outlive a restart or a journey. The two features
    /// and the special floor are left out.
    /// </summary>
    public static TheoryData<string> LastingPrizes => [.. FloorScenes, DroneVisit];

    /// <summary>
    /// Nine scenes with three answers each make 27 cases.
    /// </summary>
    public static MatrixTheoryData<string, Answer> EveryAnswer =>
        new([Speed, HoldManager, SpecialFloor, DroneVisit, .. FloorScenes], Enum.GetValues<Answer>());

    [Theory, MemberData(nameof(EveryAnswer))]
    public void A_scene_grants_exactly_its_reward_and_gives_everything_back(string scene, Answer answer)
    {
        using var game = Open(scene).Watched().ReachPrompt().Run(2.5f);
        // Taken at the prompt and before any answer, so that gains, the floor count and later
        // events are measured from here.
        var (prizes, floors) = (PrizesFromNow(game, scene), game.Floors);
        // The name is read now because the expected event is built after the scene, when the card
        // may show something else.
        var (guest, earlier) = (game.Stage.card.characterNameText.Text, game.Journal("events").Count);
        Assert.Equal(2, Controller.ambient.backgroundsCount);

        // A video closed early and one that fails to show must both leave the prompt open and
        // grant nothing, so the player can try again.
        if (answer == Answer.TakenAtTheThirdTry)
            foreach (var failure in (AdOutcome[])[AdOutcome.ClosedEarly, AdOutcome.FailsToShow])
            {
                game.Ads.Outcome = failure;
                Assert.True(game.Accept().Run(3).IsPrompting);
                Assert.Equal(0, prizes());
            }

        (game.Ads.Outcome, game.Ads.ShowSeconds) = (AdOutcome.Watched, 0.5f);
        game.PlayScenes(accept: answer != Answer.Refused);
        Assert.Equal(answer == Answer.Refused ? 0 : 1, prizes(), tolerance: 1e-6);

        var events = game.Journal("events")[earlier..];
        var ending = EventOf(scene, answer != Answer.Refused, guest, floors);
        // Filters by event name first, so a second event of the same name with other contents
        // fails as well.
        Assert.Equal(ending, Assert.Single(events, entry => entry.StartsWith(ending.Split(' ')[0])));
        // Passes with no video events too, which is the case after a refusal.
        Assert.All(events.Where(entry => entry.StartsWith("video_ads")), entry => Assert.Contains(PlacementOf(scene), entry));

        var granted = prizes();
        StageAssert.AllIsGivenBack(game);
        // Ordinary income may arrive during the check before this. A tenth of a prize allows half
        // a bonus reward, since a coin prize is five of them.
        Assert.InRange(prizes() - granted, 0, 0.1);
        if (FloorScenes.Contains(scene)) Assert.Equal(floors + 1, game.Floors);
    }

    [Fact]
    public void No_video_plays_for_an_offer_that_another_finger_has_just_refused()
    {
        using var game = Open(Speed).ReachPrompt().Run(2.5f);
        var (refuse, confirm) = (TestGame.CentreOf(game.Stage.prompt.refuse), TestGame.CentreOf(game.Stage.prompt.confirm));
        // Both buttons are held down, then the refusing finger lifts first. The offer is gone by
        // the time the other finger lets go of the confirm button.
        game.Press(refuse).Press(confirm, finger: 1).Host.Input.Release(refuse);
        game.Release(confirm, finger: 1);
        Assert.Empty(game.Ads.Shown);
    }

    [Theory, MemberData(nameof(BonusFloors))]
    public void Queued_scenes_play_in_order_and_each_takes_its_own_answer(string scene)
    {
        using var game = Open(scene).Watched();
        List<string> played = [];
        game.Stage.ShowNewCharacter(Controller.resources.tapCharacters[0], level: 2, () => played.Add("character"));
        game.Stage.ShowSpeed(() => played.Add(Speed));
        game.Stage.ShowHoldManager(() => played.Add(HoldManager));
        game.Stage.ShowOddFloorBonus(Controller.resources.oddFloors[0], isTaken => played.Add($"{SpecialFloor} {isTaken}"));

        // The answers go in turn to the bonus floor, the character, the speed offer and the hold
        // manager; PlayScenes refuses the special floor. Speed is missing below because its
        // callback runs only when accepted, while the special floor's also reports a refusal.
        game.Refuse().Run(0.5f).Accept().Run(0.5f).Refuse().Run(0.5f).Accept().Run(0.5f).PlayScenes(accept: false);
        Assert.Equal(["character", HoldManager, $"{SpecialFloor} False"], played);
        Assert.Empty(game.Levels.characters);
        StageAssert.AllIsGivenBack(game);
    }

    [Theory, MemberData(nameof(LastingPrizes))]
    public void A_prize_whose_video_was_watched_survives_closing_the_window(string scene)
    {
        using var game = Open(scene).ReachPrompt().Run(2.5f);
        var prizes = PrizesFromNow(game, scene);
        // No time is run between accepting and closing, so the prize must already be recorded
        // before its scene has finished. The counter reads through game and therefore sees the
        // reopened state.
        game.Accept().CloseAndReopen();
        Assert.Equal(1, prizes(), tolerance: 1e-3);
    }

    [Theory, MemberData(nameof(BonusFloors))]
    public void A_scene_survives_its_floor_being_built_over_while_it_waits_or_plays(string scene)
    {
        // Covers the scene waiting behind another or already playing, each with both answers.
        foreach (var (isWaiting, accept) in ((bool, bool)[])[(true, true), (true, false), (false, true), (false, false)])
        {
            using var game = TestGame.OnBonusFloor(scene).Watched();
            game.BuildUntil(() => Controller.mesh.isPaused);
            // Takes the stage first, so that the bonus scene has to wait behind it.
            if (isWaiting) game.Stage.ShowNewCharacter(Controller.resources.tapCharacters[0], level: 0, end: null);
            game.Run(2).ReachPrompt().Levels.AddFloors(3);
            if (isWaiting) game.Accept().Run(0.5f);
            // Counted after the new floors exist and before the scene ends, so the comparison
            // shows whether its cleanup takes away blocks that now belong to them.
            var blocks = VisibleBlocks();

            game.PlayScenes(accept);
            Assert.Equal(blocks, VisibleBlocks());
            // The chest pays in coins, so it adds no character even when accepted.
            Assert.Equal(accept && scene != GoldenChest ? 1 : 0, game.Levels.characters.Count);
            Assert.False(Controller.mesh.isPaused);
            StageAssert.AllIsGivenBack(game);
        }

        // The scene's object has been reused for the new floors, which must lose nothing by it.
        static int VisibleBlocks() =>
            World.Root.FindAll<BlockObject>().Count(block => block.IsLive && block.Layer == Layers.Default);
    }

    [Theory, MemberData(nameof(LastingPrizes))]
    public void Leaving_for_the_Moon_ends_a_scene_and_keeps_on_Earth_what_it_had_won(string scene)
    {
        foreach (var isWon in (bool[])[false, true])
        {
            using var game = Open(scene).Watched().Run(1.5f);
            // Queued behind the running scene; leaving must drop it, and its callback fails the
            // test if it is called after all.
            game.Stage.ShowOddFloorBonus(
                Controller.resources.oddFloors[0], _ => Assert.Fail("An offer for Earth played on the Moon"));
            if (isWon) game.ReachPrompt().Run(2);
            var prizes = PrizesFromNow(game, scene);
            // The move follows at once, so the prize is won but its scene is cut short.
            if (isWon) game.Accept();

            Controller.game.ChangeLocation(1);
            StageAssert.AllIsGivenBack(game.RunUntil(() => !game.Stage.isBusy, limit: 10));
            // The Moon has its own coins and characters, which start at nothing, so a prize that
            // went to the wrong place would show here.
            Assert.Equal((0, 0), (game.Coins, game.Levels.characters.Count));
            Assert.True(Controller.mesh.isPaused, "the Moon's hall is being built without an order");

            Controller.game.ChangeLocation(0);
            // Read after the return, when the counter sees Earth's levels again.
            Assert.Equal(isWon ? 1 : 0, prizes(), tolerance: 0.05);
        }
    }

    [Theory, MemberData(nameof(BonusFloors))]
    public void A_scene_whose_turn_came_while_the_player_was_on_the_Moon_waits_for_the_return(string scene)
    {
        using var game = TestGame.OnBonusFloor(scene).Watched();
        game.BuildUntil(() => Controller.mesh.isPaused);
        // Goes ahead of the bonus scene, which is therefore still waiting at the moment of
        // departure.
        game.Stage.ShowSpeed(() => { });
        var prizes = PrizesFromNow(game.Run(3), scene);

        Controller.game.ChangeLocation(1);
        game.Refuse().Run(3);
        // The waiting scene must neither open nor grant anything here; it plays after the return,
        // and its prize counts then.
        Assert.False(game.Stage.isBusy);
        Assert.Empty(game.Levels.characters);

        Controller.game.ChangeLocation(0);
        game.Run(1).PlayScenes(accept: true);
        Assert.Equal(1, prizes(), tolerance: 0.05);
        StageAssert.AllIsGivenBack(game);
    }

    [Fact]
    public void Refusing_drops_a_video_that_is_still_loading()
    {
        using var game = Open(Speed).Watched();
        game.Ads.RunOut(seconds: 5);
        // Runs 8 seconds, longer than the 5 without a video, so one still being loaded would have
        // had time to appear. The extra tap on confirm must not revive the offer.
        game.Accept().Refuse().Tap(game.Stage.prompt.confirm).Run(8);
        Assert.Empty(game.Ads.Shown);
        Assert.False(game.Levels.speedFeature.isEnabled);
        StageAssert.AllIsGivenBack(game);
    }

    [Fact]
    public void No_tap_challenge_starts_behind_a_scene_that_lets_building_go_on()
    {
        using var game = TestGame.WithTower(14, queued: 3).CatchDrone();
        game.FrameTime = 0.25f;
        // Ends when the three queued floors are finished, 14 + 3 = 17, or as soon as a tap
        // challenge takes over, which the next line then reports.
        game.RunUntil(() => game.Floors >= 17 || Controller.mesh.mode == GameMode.TAP, limit: 900);
        Assert.Equal(GameMode.AUTO, Controller.mesh.mode);
    }

    [Fact]
    public void The_portal_looks_straight_down_and_hands_the_camera_back_without_a_jump()
    {
        using var game = Open(PortalRing);
        var camera = CameraForwardSmooth.main;
        Assert.Equal(-1, game.ReachPrompt().Stage.camera.Forward.Y, tolerance: 0.001f);

        var (position, up, fieldOfView) = (Vec3.Zero, Vec3.Zero, 0f);
        // The body stores the camera before each step, so after the loop the variables hold the
        // last frame under manual control and the camera shows the first one after it. Their
        // difference is the jump.
        for (game.Accept().Run(1).Accept(); CameraForwardSmooth.Rig.manual; game.Step())
            (position, up, fieldOfView) = (camera.Position, camera.Up, camera.FieldOfView);
        Assert.InRange(Vec3.Distance(position, camera.Position), 0, 1);
        Assert.InRange(Vec3.Distance(up, camera.Up), 0, 0.02f);
        Assert.Equal(fieldOfView, camera.FieldOfView, tolerance: 1f);
    }

    [Fact]
    public void Every_character_fits_its_card_and_every_special_floor_its_ribbon_in_every_language()
    {
        foreach (var language in ScreenGroup.Languages)
        {
            using var game = TestGame.WithTower(3, language: language);
            game.FrameTime = 0.25f;
            foreach (var floor in Controller.resources.oddFloors) Check(() => game.Stage.ShowOddFloorBonus(floor, _ => { }));
            // Level 11 puts two digits on the card.
            foreach (var info in Controller.resources.characters)
                Check(() => game.Stage.ShowNewCharacter(info, level: 11, end: null));

            void Check(Action open)
            {
                open();
                game.Run(1).ReachPrompt();
                Assert.Empty(LayoutCheck.Problems());
                // Plays the scene to its end, so the next one opens on a free stage.
                game.PlayScenes(accept: true);
            }
        }
    }

    [Fact]
    public void A_refused_chest_can_be_tapped_again_but_pays_only_once()
    {
        using var game = Open(GoldenChest).Watched().PlayScenes(accept: false);
        var chest = World.Root.FindAll<Chest>().Single(chest => chest.Name == Chest.Golden);
        var prizes = PrizesFromNow(game, GoldenChest);

        Assert.True(TapChest().Stage.isBusy);
        // This tap falls on the chest while its scene is already open and must not earn a second
        // prize.
        game.Tap(OnScreen()).PlayScenes(accept: true);
        Assert.False(TapChest().Stage.isBusy);
        Assert.Equal(1, prizes(), tolerance: 0.05);
        StageAssert.AllIsGivenBack(game);

        // Computed anew at each call, because the camera moves between taps.
        Vec2 OnScreen() => CameraForwardSmooth.main.WorldToScreen(chest.Position).XY + new Vec2(0, 40);

        TestGame TapChest()
        {
            // Building is paused and the camera sent to the chest, then three seconds pass so it
            // has arrived before the tap is aimed.
            Controller.mesh.Pause();
            CameraForwardSmooth.Rig.SetTarget(chest.Position);
            return game.Run(3).Tap(OnScreen());
        }
    }

    [Fact]
    public void A_refused_cat_stays_caged_on_its_floor_until_that_is_built_over()
    {
        using var game = Open(Cat).PlayScenes(accept: false).Step();
        var cat = Assert.Single(World.Root.FindAll<Puppet>(), puppet => puppet.Type == Npc.NpcType.CAT && puppet.IsLive);
        // A layer the camera doesn't draw would leave the cat in the world but invisible.
        Assert.True(CameraForwardSmooth.main.Sees(cat.Layer));
        Assert.Equal(0.62f, cat.Scale.Y, tolerance: 0.01f);
        game.BuildUntil(() => cat.IsDestroyed);
    }

    [Fact]
    public void A_drone_that_left_while_its_scene_waited_comes_back_for_it_and_visits_again()
    {
        using var game = TestGame.WithTower(14).Watched();
        var (drone, isPaid) = (World.Root.FindAll<Drone>().Single(), false);
        drone.Show(isOnCenter: false);
        game.Stage.ShowSpeed(() => { });
        // Waits behind the speed offer. The drone flies off meanwhile, so the scene has to bring
        // it back when its turn comes.
        game.Stage.ShowDrone(drone, () => isPaid = true, () => drone.FlyAway(canClick: false), "1K");

        game.RunUntil(() => !drone.Active).Refuse().Run(1).ReachPrompt();
        Assert.True(drone.IsLive && drone.Layer == Layers.Teacher);
        StageAssert.AllIsGivenBack(game.PlayScenes(accept: true));
        Assert.True(isPaid);
        // Waits for the drone to leave and then for its next visit, which shows that the scene
        // hasn't ended its rounds.
        game.RunUntil(() => !drone.Active, limit: 5).RunUntil(() => drone.Active);
    }

    [Fact]
    public void The_wheel_stops_at_the_impostor_that_is_then_offered()
    {
        using var game = Open(Wheel).Run(3).Tap(TestGame.OpenScene);
        var wheel = game.Stage.impostersBonus.fortuneWheel;
        game.RunUntil(() => !wheel.isSpinned);
        // The portrait with the highest centre is the one at the top. It is noted before the scene
        // goes on, to be compared with the character granted.
        var top = wheel.wheel.Children.OfType<Image>().MaxBy(portrait => portrait.ScreenRect.Center.Y);

        var won = Assert.Single(game.PlayScenes(accept: true).Levels.characters);
        Assert.Same(Controller.resources.imposterSprites[won.info.name], top?.Sprite);
    }

    [Fact]
    public void The_wheel_turns_only_for_a_tap_that_began_after_it_asked_and_was_seen()
    {
        using var game = TestGame.OnBonusFloor(Wheel);
        var wheel = game.Stage.impostersBonus.fortuneWheel;
        game.FrameTime = 0.1f;
        // The finger goes down long before the wheel asks and stays down. Long frames shorten the
        // wait, and normal ones return before timing matters.
        game.Press(TestGame.OpenScene).RunUntil(() => game.Stage.AwaitsTap, limit: 300).FrameTime = 1 / 60f;
        // Neither letting go of the old press nor a tap straight after it may turn the wheel; the
        // same tap about 0.3 seconds later does.
        game.Release(TestGame.OpenScene).Tap(TestGame.OpenScene).Run(0.1f);
        Assert.False(wheel.isSpinned);

        game.Run(0.2f).Tap(TestGame.OpenScene);
        Assert.True(wheel.isSpinned);
    }

    [Fact]
    public void Only_a_later_wheel_can_be_skipped_and_the_scene_after_it_keeps_its_prompt()
    {
        using var game = Open(Wheel).Watched().Run(6);
        var skip = game.Stage.impostersBonus.noButton;
        var imposter = Controller.resources.characters.First(info => info.mesh == "imposter");
        // Even after six seconds the first wheel offers no way to skip it.
        Assert.False(skip.Active);

        bool? isTaken = null;
        game.PlayScenes(accept: false).Stage.ShowImposters(imposter, level: 0, answer => isTaken = answer);
        // Queues a speed offer behind the second wheel; skipping must leave that offer's prompt
        // intact.
        game.Levels.speedFeature.OnClick();
        game.RunUntil(() => skip.Active && !skip.IsTooSoonToPress(), limit: 6).Tap(skip).Run(3);
        // Starts as null, which this assertion rejects too, so a callback that never ran also
        // fails.
        Assert.False(isTaken);
        Assert.EndsWith("'skipped':true,'first_time':false}", game.Events("bonus_floor")[^1]);
        Assert.True(game.IsPrompting && game.Stage.container is { Active: true, Color.A: 0.8f });
        StageAssert.AllIsGivenBack(game.PlayScenes(accept: false));
    }

    /// <summary>
    /// The numbers are the steps left in the building sequence and the seconds spent away. With 30
    /// left the ring is still unfinished on leaving, and 6 seconds away let building catch up.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(1, 0)]
    [InlineData(30, 6)]
    public void A_portal_whose_ring_was_built_before_a_restart_or_while_away_is_whole_and_grants_its_character(int left, int secondsAway)
    {
        using var game = TestGame.OnBonusFloor(PortalRing);
        // Comes within 50 steps first, then RunUntil covers the rest, stopping at the wanted
        // distance.
        game.BuildUntil(() => Controller.sequence.index >= Controller.sequence.GetSequenceLength(false) - 50);
        game.RunUntil(() => Controller.sequence.index >= Controller.sequence.GetSequenceLength(false) - left);
        game.Away(TimeSpan.FromSeconds(secondsAway));
        // Time away brings up the offline earnings, which must be collected before the portal's
        // scene can be reached.
        if (secondsAway > 0) game.Run(1).Tap(game.Ui.offlineProgress.collect);

        game.RunUntil(() => game.Stage.isBusy, limit: 5).Step();
        Assert.Equal(12, World.Root.FindAll<Portal>().Single().Goal);
        Assert.Single(game.PlayScenes(accept: true).Levels.characters);
    }

    /// <summary>Opens a scene the way a player would.</summary>
    static TestGame Open(string scene)
    {
        if (FloorScenes.Contains(scene)) return TestGame.OnBonusFloor(scene).BuildUntil(() => Controller.tutorial.isBusy);

        var game = TestGame.WithTower(14);
        // Half-second frames pass the waiting time quickly, 92 seconds for the special floor and
        // 12 for the others; normal frames return before the taps.
        game.FrameTime = 0.5f;
        game.Run(scene == SpecialFloor ? 92 : 12).FrameTime = 1 / 60f;
        return scene switch
        {
            Speed => game.Tap(game.Ui.speedButton),
            HoldManager => game.Tap(game.Ui.holdManager),
            SpecialFloor => game.Tap(new Vec2(560, 1600)).Tap(game.Ui.GetFastFloorByIndex(0)),
            _ => game.CatchDrone(),
        };
    }

    /// <summary>The event that ends a scene.</summary>
    /// <param name="guest">The name on the card at the first prompt, which the portal's character has not reached yet.</param>
    static string EventOf(string scene, bool isAccepted, string guest, int floors)
    {
        // Tripled braces in the strings below print one literal brace and then the value.
        var answer = isAccepted ? "'is_accepted':true" : "'is_accepted':false";
        return scene switch
        {
            Speed => $"user_accepted_speed_button {{{answer}}}",
            HoldManager => $"hold_manager {{{answer}}}",
            SpecialFloor => $"odd_shown {{{answer},'layout':'{Controller.levels.nextOddFloor.floor}'}}",
            DroneVisit => $"user_accepted_drone {{{answer},'is_speed':false}}",
            GoldenChest => BonusFloor("chest", level: 0),
            PortalRing => BonusFloor("enderman", level: 1),
            Wheel => BonusFloor(GuestId(), level: 1, ",'skipped':false,'first_time':true"),
            _ => BonusFloor(GuestId(), level: 1),
        };

        // The card shows the displayed name while the event uses the internal one. Single throws
        // if two characters share a displayed name.
        string GuestId() => Controller.resources.characters.Single(info => info.displayedName == guest).name;

        string BonusFloor(string id, int level, string more = "") =>
            $"bonus_floor {{'floor':'{id}',{answer},'is_speed':false,'level':{level},'floors_count':{floors}{more}}}";
    }

    static string PlacementOf(string scene) => scene switch
    {
        Speed => "'speed_x4'",
        HoldManager => "'hold_manager'",
        SpecialFloor => "'odd_floor'",
        DroneVisit => "'drone'",
        _ => "'bonus_level'",
    };

    /// <summary>Counts what the player gains from this moment on, in prizes of a scene.</summary>
    static Func<double> PrizesFromNow(TestGame game, string scene)
    {
        // Fixed here, so the unit stays the same even if the bonus reward changes while the scene
        // plays.
        var coinPrize = 5 * game.Levels.GetBonusReward();
        var before = Owned();
        // Owned runs again at each call, so the result follows the game; a feature that was
        // already on at the start counts as no gain.
        return () => Owned() - before;

        // A switched-on feature is one prize. Coins include those still owed, so money not yet
        // paid out counts, and a character counts by its level, so one of level 1 is one prize.
        double Owned() => scene switch
        {
            Speed => game.Levels.speedFeature.isEnabled ? 1 : 0,
            HoldManager => game.Levels.holdManagerFeature.isEnabled ? 1 : 0,
            SpecialFloor => game.Levels.oddFloor.moneyPerBlock > 0 ? 1 : 0,
            GoldenChest or DroneVisit => (game.Coins + game.Levels.Owed.Coins) / coinPrize,
            _ => game.Levels.characters.Sum(character => character.level),
        };
    }
}
