using System.Collections.Concurrent;
using System.Text;

namespace Stackory.Content;

/// <summary>Takes the files that one step builds, by resource path with extension. Any thread may write.</summary>
public sealed class ContentOutput(string folder)
{
    readonly ConcurrentBag<string> written = [];

    public IEnumerable<string> Written => written;

    public void Write(string file, string text) => Write(file, Encoding.UTF8.GetBytes(text));

    public void Write(string file, byte[] bytes)
    {
        var path = new FileInfo(Path.Combine(folder, file));
        path.Directory?.Create();
        File.WriteAllBytes(path.FullName, bytes);
        written.Add(file);
    }
}
