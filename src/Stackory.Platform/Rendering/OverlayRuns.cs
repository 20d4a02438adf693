using System.Runtime.InteropServices;

namespace Stackory.Platform;

/// <summary>
/// The interface's batches gathered into as few draws as its order allows. Icons, panels and letters take turns with their
/// textures all down the screen, but two pieces that share no pixel may be painted in either order: a batch joins an earlier
/// one that is drawn the same way when nothing between them reaches where it lies.
/// </summary>
sealed class OverlayRuns
{
    // Canvas units kept clear around every batch: far more than the driver moves a corner to its grid of sub-pixels, at any
    // size of window, so that pieces this far apart never touch the same pixel.
    const float Margin = 4;

    readonly List<OverlayBatch> runs = [];
    readonly List<Rect> reach = [];
    readonly List<(int First, int Last)> members = [];
    int[] nextInRun = [], indices = [];
    int indexCount;

    /// <summary>What is drawn, in order, each with the indices that it takes from <see cref="Indices"/>.</summary>
    public ReadOnlySpan<OverlayBatch> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>The list's indices, put in the order of the runs.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public void Gather(DrawList list)
    {
        var batches = CollectionsMarshal.AsSpan(list.Batches);
        runs.Clear();
        reach.Clear();
        members.Clear();
        Grow(ref nextInRun, batches.Length);
        for (var i = 0; i < batches.Length; i++)
        {
            var bounds = BoundsOf(list, batches[i]).Inset(-Margin);
            nextInRun[i] = -1;
            if (EarlierRunFor(batches[i], bounds) is >= 0 and var run)
            {
                nextInRun[members[run].Last] = i;
                members[run] = (members[run].First, i);
                reach[run] = new(Vec2.Min(reach[run].Min, bounds.Min), Vec2.Max(reach[run].Max, bounds.Max));
                runs[run] = runs[run] with { IndexCount = runs[run].IndexCount + batches[i].IndexCount };
            }
            else
            {
                runs.Add(batches[i]);
                reach.Add(bounds);
                members.Add((i, i));
            }
        }
        Reorder(CollectionsMarshal.AsSpan(list.Indices), batches);
    }

    /// <summary>The latest run that draws like the batch, if no run after it reaches the batch's place; otherwise -1.</summary>
    int EarlierRunFor(in OverlayBatch batch, Rect bounds)
    {
        for (var run = runs.Count - 1; run >= 0; run--)
        {
            var other = runs[run];
            if (other.Texture == batch.Texture && other.Paint == batch.Paint && other.Clip == batch.Clip) return run;
            if (!reach[run].Intersect(bounds).IsEmpty) return -1;
        }
        return -1;
    }

    void Reorder(ReadOnlySpan<int> from, ReadOnlySpan<OverlayBatch> batches)
    {
        Grow(ref indices, from.Length);
        indexCount = 0;
        for (var run = 0; run < runs.Count; run++)
        {
            runs[run] = runs[run] with { FirstIndex = indexCount };
            for (var i = members[run].First; i >= 0; i = nextInRun[i])
            {
                from.Slice(batches[i].FirstIndex, batches[i].IndexCount).CopyTo(indices.AsSpan(indexCount));
                indexCount += batches[i].IndexCount;
            }
        }
    }

    static Rect BoundsOf(DrawList list, in OverlayBatch batch)
    {
        var vertices = CollectionsMarshal.AsSpan(list.Vertices);
        var order = CollectionsMarshal.AsSpan(list.Indices);
        var (min, max) = (new Vec2(float.MaxValue), new Vec2(float.MinValue));
        foreach (var index in order.Slice(batch.FirstIndex, batch.IndexCount))
            (min, max) = (Vec2.Min(min, vertices[index].Position), Vec2.Max(max, vertices[index].Position));
        return new(min, max);
    }

    static void Grow(ref int[] array, int length)
    {
        if (array.Length < length) array = new int[Math.Max(length, array.Length * 2)];
    }
}
