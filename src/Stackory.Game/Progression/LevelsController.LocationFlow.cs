/*
 * Changes a location's scenery and music as the tower, or the history view, passes set heights.
 * The controller holds one LocationFlow, a Moon to begin with; Init sets up the ground, map
 * buttons, leaderboard and music, and the floor calls then report each height. Moon keeps flags,
 * so that a change runs once on passing its height and not again at every floor above it.
 */
namespace Stackory.Game.Progression;

public sealed partial class LevelsController
{
    /// <summary>The heights at which both locations change their scenery.</summary>
    const int SkyFloor = 300, SpaceFloor = 600, NextPlanetFloor = 1000;

    LocationFlow locationFlow = new Moon();

    /// <summary>How a location's scenery and music follow the height of the tower, or of the history view.</summary>
    interface LocationFlow
    {
        void Init();

        void AddBlock(int levelsCount) { }

        void FloorFinished(int levelsCount);

        void FloorGoesDown(int levelsCount);

        void FloorGoesUp(int levelsCount);
    }

    sealed class Moon : LocationFlow
    {
        const int Index = 1, Music = 3;

        /// <summary>
        /// Only glow is cleared on the way down; the other two stay set, so scrolling back up does
        /// not show the next planet again.
        /// </summary>
        bool glow, nextPlanet, marsReached;

        public void Init()
        {
            Spawner.LoadMoon();
            World.Lighting.Fog = false;
            Controller.game.Map.HideMoonButton();
            Controller.game.Map.ShowEarthButton();
            Controller.localization.SetLocation("moon");
            Leaderboards.SwitchLeaderboard(Index);
            Controller.ambient.TurnLocationMusic(Music);
        }

        public void FloorFinished(int levelsCount)
        {
            if (levelsCount >= SkyFloor && !glow)
            {
                glow = true;
                Spawner.HideGround();
                Spawner.ShowMoonGlow();
            }
            if (levelsCount >= SpaceFloor && !nextPlanet)
            {
                nextPlanet = true;
                Spawner.nextPlanet.Show(Index);
                // The first height reported may already be past both floors: at 1200 the planet
                // shows, but the asteroids are left out.
                if (levelsCount < NextPlanetFloor) Spawner.asteroids.Show();
            }
            if (levelsCount >= NextPlanetFloor && !marsReached)
            {
                marsReached = true;
                Ui.HideGlobalProgress();
                Spawner.HideAsteroids(false);
            }
        }

        public void FloorGoesDown(int levelsCount)
        {
            if (levelsCount >= SkyFloor || !glow) return;

            glow = false;
            Spawner.ShowMoonGround();
        }

        public void FloorGoesUp(int levelsCount) => FloorFinished(levelsCount);
    }
}
