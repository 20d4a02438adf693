/*
 * Tests the object pool's search order, its growth, its fast mode and copies made in advance. A
 * copy counts as free while its own node is inactive, and the pool does not activate what it hands
 * out; the caller must. The Take helper does that and reports the copy's sibling index, so the
 * tests can compare plain numbers.
 */
namespace Stackory.Game.Tests.Foundation;

public sealed class PoolTests : HostTest
{
    readonly Pool<Node> pool;

    public PoolTests() => pool = new(() => new Node(), count: 3);

    [Fact]
    public void The_search_goes_on_from_the_last_copy_wraps_round_and_grows_the_pool_last()
    {
        Assert.Equal([0, 1], [Take(), Take()]);

        pool.AsList()[0].Active = false;
        // After 0 and 1 the search goes on to 2, wraps round to the freed 0, and makes copy 3 only
        // when none is free.
        Assert.Equal([2, 0, 3], [Take(), Take(), Take()]);
    }

    [Fact]
    public void Fast_mode_hands_out_copies_in_use_and_frees_the_rest()
    {
        for (var i = 0; i < 3; i++) Take();

        pool.TurnFast(true);
        Assert.Equal(0, Take());
        // Leaving fast mode switches off the copies not handed out during it, which here leaves
        // only copy 0 active.
        pool.TurnFast(false);
        Assert.Equal([true, false, false], pool.AsList().Select(copy => copy.Active));

        pool.TurnFast(true);
        Assert.Equal([0, 1, 2, 3], [Take(), Take(), Take(), Take()]);
        pool.TurnFast(false);
        Assert.All(pool.AsList(), copy => Assert.True(copy.Active));
    }

    [Fact]
    public void A_pooled_component_is_free_by_its_own_node_even_under_a_hidden_parent()
    {
        var sounds = new Pool<AudioSource>(() => new Node().Add(new AudioSource()), World.Root.Add(new Node { Active = false }));
        var first = sounds.GetCubeFromPool();
        // The same copy comes back because nothing has activated it yet; the hidden parent plays
        // no part.
        Assert.Same(first, sounds.GetCubeFromPool());

        first.Node.Active = true;
        Assert.NotSame(first, sounds.GetCubeFromPool());
    }

    [Fact]
    public void Copies_made_ahead_are_handed_out_only_where_the_pool_would_have_grown()
    {
        var made = 0;
        var ahead = new Pool<Node>(() => { made++; return new Node(); }, count: 3);
        ahead.MakeAhead(2);
        // Clears the count of copies made so far, so that only those created during the takes
        // below are counted.
        made = 0;

        Assert.Equal(Takes(pool), Takes(ahead));
        Assert.Equal(0, made);

        List<int> Takes(Pool<Node> source)
        {
            // The fourth take finds all three in use and grows the pool. Once copy 1 is freed, the
            // fifth reuses it and the sixth grows the pool again, which uses up exactly the two
            // copies made ahead.
            List<int> taken = [Take(source), Take(source), Take(source), Take(source)];
            source.AsList()[1].Active = false;
            return [.. taken, Take(source), Take(source)];
        }
    }

    int Take() => Take(pool);

    static int Take(Pool<Node> pool)
    {
        var copy = pool.GetCubeFromPool();
        copy.Active = true;
        return copy.SiblingIndex;
    }
}
