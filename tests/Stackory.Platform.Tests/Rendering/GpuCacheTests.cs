/*
 * Pins down when a cache may hand one object's copy to another. A copy that nobody has asked for
 * stays with its key for a set number of idle frames, and only after that is it refilled for a new
 * key instead of a new one being made.
 */
namespace Stackory.Platform.Tests;

public sealed class GpuCacheTests
{
    const int IdleFrames = 3;

    [Fact]
    public void A_copy_serves_another_object_only_once_its_own_has_gone_unasked_for()
    {
        var cache = new GpuCache<string, Copy>(key => new(key), IdleFrames);
        var forgotten = cache["forgotten"];
        for (var frame = 1; frame <= IdleFrames; frame++)
        {
            // After each of these three frame ends the forgotten copy is still within its
            // allowance, so a newcomer must get a copy of its own. Asking for "kept" in every
            // frame keeps that one in use.
            cache.EndFrame();
            Assert.Equal("kept", cache["kept"].For);
            Assert.NotSame(forgotten, cache[$"newcomer {frame}"]);
        }
        Assert.Equal("forgotten", forgotten.For);

        // The fourth frame end takes the copy past its three idle frames, so the next new key gets
        // it.
        cache.EndFrame();
        Assert.Same(forgotten, cache["latecomer"]);
        Assert.Equal("latecomer", forgotten.For);
        Assert.Equal("kept", cache["kept"].For);
        // Its old key has lost it and must be given another copy.
        Assert.NotSame(forgotten, cache["forgotten"]);
        Assert.False(forgotten.IsDisposed);
    }

    sealed class Copy(string key) : IReusableCopy<string>
    {
        public string? For { get; private set; } = key;

        public bool IsDisposed { get; private set; }

        public void Empty() => For = null;

        public void Refill(string key) => For = key;

        public void Dispose() => IsDisposed = true;
    }
}
