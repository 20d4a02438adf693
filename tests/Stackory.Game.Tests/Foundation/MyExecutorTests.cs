/*
 * Checks that queued actions run singly and in order, after a first one that throws, on stepped
 * and on real workers; the plain list has no lock, so overlapping actions could corrupt it.
 */
namespace Stackory.Game.Tests.Foundation;

public sealed class MyExecutorTests : HostTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Actions_run_one_by_one_in_order_past_a_failure(bool onRealThreads)
    {
        NewHost(workers: onRealThreads ? TaskScheduler.Default : null);
        var executor = new MyExecutor();
        List<int> done = [];

        executor.Execute(() => throw new IOException());
        foreach (var number in Enumerable.Range(0, 500)) executor.Execute(() => done.Add(number));
        executor.Drain();

        Assert.Equal(Enumerable.Range(0, 500), done);
    }
}
