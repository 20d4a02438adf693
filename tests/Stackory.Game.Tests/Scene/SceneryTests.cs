/*
 * Checks which parts of the scenery stand around a tower at a given height and place, and how the
 * planet and asteroids change. Some tests load a whole tower and turn the visible parts into one
 * string with Shown; others drive a single part directly.
 */
namespace Stackory.Game.Tests.Scene;

public sealed class SceneryTests : HostTest
{
    /// <summary>
    /// The rows sit on either side of the changes: at location 0, 299 floors still show the ground
    /// and 301 the planet, while at location 1 the asteroids are there at 601 and gone by 1001.
    /// </summary>
    [Theory]
    [InlineData(0, 299, "ground water")]
    [InlineData(0, 301, "planet glow")]
    [InlineData(0, 601, "planet glow next")]
    [InlineData(1, 5, "ground planet")]
    [InlineData(1, 301, "planet glow")]
    [InlineData(1, 601, "planet glow next asteroids")]
    [InlineData(1, 1001, "planet glow next")]
    public void A_loaded_tower_stands_in_the_scenery_of_its_height(int location, int floors, string expected)
    {
        using var game = TestGame.WithTower(floors, location: location).Run(18);

        Assert.Equal(expected, Shown(Controller.mesh.scenery));
    }

    [Fact]
    public void Mars_and_the_asteroids_do_not_follow_the_player_to_the_Earth()
    {
        using var game = TestGame.WithTower(700, location: 1).Step(2);

        Controller.mesh.LoadEarth();

        Assert.Equal("ground water", Shown(Controller.mesh.scenery));
        Assert.Equal(0, Controller.mesh.scenery.GroundY);
    }

    [Theory]
    [InlineData(800, 33.333f, 0, 0.6439f, 195.3125f)]
    [InlineData(1500, 9.4815f, 0.25f, 0.5507f, 97.65625f)]
    [InlineData(8000, 0.3333f, 1, 0.9658f, 24.41406f)]
    public void The_planet_follows_the_height_of_the_camera(float height, float scale, float translation, float detail, float level)
    {
        var planet = new PlanetSystem();

        planet.UpdateAll(height);

        var values = planet.material.Values;
        float[] actual =
            [planet.UniformScale, values["_Translation"].X, values["_TranslationDetail"].X, values["_Level1"].X, values["_Level2"].X];
        // The second level is expected to be half the first, 195.3125 and 97.65625 at height 800,
        // so the rows give only one.
        Assert.Equal([scale, translation, detail, level, level / 2], actual, (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void Asteroids_in_view_finish_their_pass_before_the_field_goes()
    {
        var field = World.Root.Add(new Asteroids());
        Run(seconds: 5);

        field.Hide();
        Run(seconds: 4);
        // Four seconds after Hide the field still shows, because asteroids already in view are
        // allowed to fly on; it must be gone after thirteen.
        Assert.True(field.IsShowing);

        Run(seconds: 9);
        Assert.False(field.IsShowing);

        void Run(int seconds)
        {
            // Ten steps of 0.1 s make a second, so the field moves in small steps rather than one
            // jump.
            for (var frame = 0; frame < seconds * 10; frame++) Host.Step(0.1f);
        }
    }

    /// <summary>
    /// Lists the visible parts in the fixed order of the array below, so expected strings must name
    /// them in that order.
    /// </summary>
    static string Shown(Scenery scenery)
    {
        (string name, bool isShown)[] parts =
        [
            ("ground", scenery.ground.Active), ("water", scenery.water.Active),
            ("planet", scenery.planetSystem.IsShowing), ("glow", scenery.planetSystem.IsGlowShowing),
            ("next", scenery.nextPlanet.IsNextPlanetShow), ("asteroids", scenery.asteroids.IsShowing),
        ];
        return string.Join(' ', parts.Where(part => part.isShown).Select(part => part.name));
    }
}
