/*
 * Plays random but seeded games and fails with the description that the player returns, where null
 * means that nothing broke. A second test plays one seed twice and compares the logs, since a
 * failure can be studied only if its seed replays it.
 */
namespace Stackory.Game.Tests;

public sealed class SoakTests
{
    /// <summary>One game from each kind of start.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, SoakGame.KindsOfStart)];

    [Theory, MemberData(nameof(Seeds))]
    public void Ten_minutes_of_rough_play_break_nothing(int seed)
    {
        if (SoakGame.Play(seed) is { } failure) Assert.Fail(failure);
    }

    [Fact]
    public void A_seed_replays_exactly()
    {
        const int seed = 11;
        var (first, again) = (new StringWriter(), new StringWriter());
        SoakGame.Play(seed, first);
        SoakGame.Play(seed, again);
        // Two empty logs would also be equal, so this first makes sure that something was logged.
        Assert.Contains("aims at", $"{first}");
        Assert.Equal($"{first}", $"{again}");
    }
}
