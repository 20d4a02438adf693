/*
 * Checks that the asset store parses a file once and keeps the result under its path and extension
 * together. Two files that differ in extension alone are written to a temporary folder, and a
 * counting parser shows how often the store really reads.
 */
using System.Text;

namespace Stackory.Engine.Tests.Hosting;

public sealed class AssetStoreTests
{
    [Fact]
    public void A_file_is_read_once_and_the_same_path_with_another_extension_is_another_file()
    {
        var folder = Directory.CreateTempSubdirectory("stackory-assets-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "tile.png"), "picture");
            File.WriteAllText(Path.Combine(folder.FullName, "tile.mesh"), "model");
            var (store, reads) = (new AssetStore(folder.FullName), 0);

            var picture = store.Load("tile", ".png", "first", Parse);
            // The state "second" must leave no trace: the kept object comes back unparsed, so the
            // state is not part of what identifies a file.
            Assert.Same(picture, store.Load("tile", ".png", "second", Parse));
            Assert.Equal("first:picture", picture);
            Assert.Equal("first:model", store.Load("tile", ".mesh", "first", Parse));
            Assert.Equal(2, reads);
            Assert.True(store.Exists("tile", ".mesh"));
            Assert.False(store.Exists("tile", ".clip"));

            // Counts its calls and puts the state into the result, which shows which Load call
            // produced it.
            string Parse(byte[] file, string state)
            {
                reads++;
                return $"{state}:{Encoding.UTF8.GetString(file)}";
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
