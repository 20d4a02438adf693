/*
 * Keeps the layers apart by reading the package listing that a restore leaves for each project and
 * matching every library in it against a forbidden pattern. The projects must have been restored
 * before this runs, or there is no listing to open.
 */
using System.Text.Json;

namespace Stackory.Platform.Tests;

public sealed class LayeringTests
{
    [Theory]
    [InlineData("Stackory.Engine", "SDL|OpenGL|Stackory")]
    [InlineData("Stackory.Game", "SDL|OpenGL|Stackory.Platform")]
    [InlineData("Stackory.Platform", "Stackory.Game")]
    public void A_layer_cannot_reach_what_it_must_not_know(string project, string forbidden)
    {
        // Restoring a project lists all that it refers to, directly or not.
        var listing = Path.Combine(AssetStore.Locate().Folder, "..", "obj", project, "project.assets.json");
        using var references = JsonDocument.Parse(File.ReadAllBytes(listing));
        var libraries = references.RootElement.GetProperty("libraries").EnumerateObject().Select(library => library.Name).ToList();
        // A check over all items passes on an empty list, so an empty listing has to fail here.
        Assert.NotEmpty(libraries);
        Assert.All(libraries, library => Assert.DoesNotMatch(forbidden, library));
    }
}
