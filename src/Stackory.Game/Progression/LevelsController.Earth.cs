/*
 * Ties the earth's scenery to the height of the tower: fog, clouds, music, the next planet and the
 * moon button. Init sets the look of the ground, AddBlock shifts the fog block by block, and
 * FloorFinished makes the changes due at each threshold. FloorGoesDown and FloorGoesUp do this for
 * a moving view, gliding the fog instead. The flags record which changes are in force, so that
 * repeated calls do not repeat them; clouds and farFog are reset on the way down, the other two
 * stay set.
 */
namespace Stackory.Game.Progression;

public sealed partial class LevelsController
{
    /// <summary>The fog closes in over the ten floors below the clouds, hides the change of scenery, and opens out over the next ten.</summary>
    sealed class Earth(LevelsController controller) : LocationFlow
    {
        const int Index = 0, GroundMusic = 0, CloudMusic = 1, SpaceMusic = 2, FogFloors = 10;

        /// <summary>The history view looks from farther off, where the thickest fog would leave nothing to see.</summary>
        static readonly Vec2 ViewSetback = new(40);

        // The moon's button is shown anew with every coin that arrives.
        static readonly string MoonPriceText = "<sprite=0>" + Extensions.ToKMB(MoonPrice, false);

        bool clouds, farFog, nextPlanet, moonReached;
        Tween? downTween;

        /// <summary>Where the fog starts and ends.</summary>
        static Vec2 Fog
        {
            get => new(World.Lighting.FogStart, World.Lighting.FogEnd);
            set => (World.Lighting.FogStart, World.Lighting.FogEnd) = (value.X, value.Y);
        }

        public void Init()
        {
            Spawner.LoadEarth();
            (World.Lighting.Fog, Fog, World.Lighting.FogColor) = (true, new(300, 1500), new(0.7122642f, 0.9124619f, 1));
            Controller.game.Map.HideEarthButton();
            Controller.localization.SetLocation("earth");
            Leaderboards.SwitchLeaderboard(Index);
            Controller.ambient.TurnLocationMusic(GroundMusic);
        }

        public void AddBlock(int levelsCount)
        {
            if (farFog) return;
            // The share of the current floor that has fallen, such as 15 of 30 for 0.5, or 0 while
            // the floor has no blocks.
            var built = controller.count > 0 ? (float)controller.falledBlocks / controller.count : 0;
            // Three floors into the range with half the blocks down gives 3.5 of 10. SkyFloor
            // itself matches neither branch, so the fog holds still there.
            if (levelsCount is >= SkyFloor - FogFloors and < SkyFloor) Fog = ClosingFog(built + levelsCount - (SkyFloor - FogFloors));
            else if (levelsCount is > SkyFloor and <= SkyFloor + FogFloors) Fog = OpeningFog(built + levelsCount - (SkyFloor + 1));
        }

        public void FloorFinished(int levelsCount)
        {
            if (levelsCount >= SkyFloor && !clouds)
            {
                clouds = true;
                Spawner.ShowClouds();
                // The change to space music below happens once, so when the clouds return after a
                // descent it has to be chosen here.
                Controller.ambient.TurnLocationMusic(nextPlanet ? SpaceMusic : CloudMusic);
            }
            if (levelsCount > SkyFloor + FogFloors && !farFog) (farFog, World.Lighting.Fog) = (true, false);
            if (levelsCount >= SpaceFloor && !nextPlanet)
            {
                nextPlanet = true;
                Spawner.nextPlanet.Show(Index);
                Controller.ambient.TurnLocationMusic(SpaceMusic);
            }
            if (levelsCount >= NextPlanetFloor && !moonReached)
            {
                moonReached = true;
                Ui.HideGlobalProgress();
                controller.pointsChanged += UpdateMoonButton;
                // The event reports only later changes, so the button is drawn once with the
                // points already held.
                UpdateMoonButton(controller.points);
            }
        }

        public void FloorGoesDown(int levelsCount)
        {
            if (levelsCount < SkyFloor && clouds)
            {
                clouds = false;
                Spawner.HideClouds();
                Controller.ambient.TurnLocationMusic(GroundMusic);
            }
            // Fog comes back at its widest opening, the state in which it was switched off, and
            // glides on from there.
            if (levelsCount <= SkyFloor + FogFloors && farFog) (farFog, World.Lighting.Fog, Fog) = (false, true, OpeningFog(FogFloors));
            GlideFogTo(levelsCount);
        }

        public void FloorGoesUp(int levelsCount)
        {
            FloorFinished(levelsCount);
            GlideFogTo(levelsCount);
        }

        /// <summary>
        /// The factor 0.1 maps ten floors to a range of 0 to 1. Closing ends with 30 and 70, where
        /// opening begins; keep these equal, or the fog jumps at SkyFloor.
        /// </summary>
        static Vec2 ClosingFog(float floors) => new(Extensions.Exp(100, 30, floors * 0.1f), Extensions.Exp(1000, 70, floors * 0.1f));

        static Vec2 OpeningFog(float floors) => new(Extensions.Exp2(30, 5000, floors * 0.1f), Extensions.Exp2(70, 10000, floors * 0.1f));

        void GlideFogTo(int levelsCount)
        {
            if (levelsCount is < SkyFloor - FogFloors or > SkyFloor + FogFloors) return;
            // Opening counts from SkyFloor, not from the floor above as in AddBlock, because the
            // floor is taken as complete: four floors up gives 4 in both once all blocks are down.
            var target = levelsCount < SkyFloor ? ClosingFog(levelsCount - (SkyFloor - FogFloors)) : OpeningFog(levelsCount - SkyFloor);
            // Two running tweens would both write the fog, so the earlier one has to stop first.
            downTween?.Kill();
            downTween = controller.TweenValue(() => Fog, fog => Fog = fog, target + ViewSetback, 0.5f).Eased(Ease.OutCubic);
        }

        void UpdateMoonButton(double points)
        {
            var (map, isUnlocked) = (Controller.game.Map, Controller.game.IsMoonUnlocked);
            // The handler removes itself once its work is over. After an unlock it still runs to
            // the end this time, to turn the price into the play button.
            if (isUnlocked || controller.locationFlow != this) controller.pointsChanged -= UpdateMoonButton;
            // Once another location flow has taken over, the button and the alert are no longer
            // this one's to change.
            if (controller.locationFlow != this) return;

            if (isUnlocked) map.ShowMoonButton(Controller.localization.PLAY, true, MapPlanetItem.ButtonSprite.GREEN);
            else map.ShowMoonButton(MoonPriceText, points >= MoonPrice, MapPlanetItem.ButtonSprite.BLUE);

            if (!isUnlocked && points >= MoonPrice) Ui.ShowMapAlert();
            else Ui.HideMapAlert();
        }
    }
}
