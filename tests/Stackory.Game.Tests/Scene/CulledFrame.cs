using Stackory.Platform;

namespace Stackory.Game.Tests.Scene;

/// <summary>One frame drawn whole, and drawn again once the renderer has left out what is hidden for a while.</summary>
readonly record struct CulledFrame(byte[] Whole, int WholeTriangles, byte[] Culled, int CulledTriangles)
{
    // The first frame draws every mesh whole; those drawn a while are cut into sections, which are left out one by one.
    const int FramesToSplit = 6;

    public static CulledFrame Take(OffscreenCamera camera, Host host)
    {
        camera.LeavesOutHidden = false;
        using var whole = camera.Capture(host);
        var wholeTriangles = camera.WorldDrawn.Triangles;
        camera.LeavesOutHidden = true;
        for (var frame = 0; frame < FramesToSplit; frame++) camera.Draw(host);
        using var culled = camera.Capture(host);
        return new(whole.Bytes, wholeTriangles, culled.Bytes, camera.WorldDrawn.Triangles);
    }
}
