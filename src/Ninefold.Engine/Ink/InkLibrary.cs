/*
 * Hands out drawings by name from embedded resources or a folder. A request goes to an InkReader,
 * which fetches lines through LinesOf; that reads the file behind a name the first time it is
 * needed. Sources and finished drawings are both kept, so asking again costs a lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ninefold.Engine.Ink;

/// <summary>A folder of .ink files, each read on first use. Safe to share between threads.</summary>
public sealed class InkLibrary
{
    /// <summary>
    /// Lazy lets one thread read while others wait, and it keeps a failure too: a file that could
    /// not be read throws the same error on later requests.
    /// </summary>
    private readonly Dictionary<string, Lazy<InkSource>> sources;
    /// <summary>
    /// Keyed by the whole request, so a file, its parts and its recoloured forms are separate
    /// drawings over one source. Threads that race may each read a drawing, but all get the one
    /// that was stored.
    /// </summary>
    private readonly ConcurrentDictionary<string, InkDrawing> drawings = [];

    /// <summary>
    /// Two names that differ just in their slashes collide here and throw.
    /// </summary>
    public InkLibrary(IEnumerable<(string Name, Func<string> Read)> files) => sources = files.ToDictionary(
        file => file.Name.Replace('\\', '/'),
        file => new Lazy<InkSource>(() => new InkSource(file.Name, file.Read())));

    public IEnumerable<string> Names => sources.Keys.Order(StringComparer.Ordinal);

    /// <summary>A file ("items/diamond") or one part of it ("glyphs:fire"), optionally with "name=colour"s.</summary>
    public InkDrawing this[string request] =>
        drawings.GetOrAdd(request, static (key, library) => new InkReader(library.LinesOf).Read(key), this);

    public static InkLibrary FromResources(Assembly assembly, string prefix)
    {
        string Read(string resource)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            return reader.ReadToEnd();
        }

        return new(assembly.GetManifestResourceNames()
            .Where(resource => resource.StartsWith(prefix, StringComparison.Ordinal))
            .Select(resource => (resource[prefix.Length..], new Func<string>(() => Read(resource)))));
    }

    public static InkLibrary FromFolder(string folder) => new(
        Directory.EnumerateFiles(folder, "*.ink", SearchOption.AllDirectories).Select(path => (
            Path.ChangeExtension(Path.GetRelativePath(folder, path), null),
            new Func<string>(() => File.ReadAllText(path)))));

    private InkLine[] LinesOf(string name)
    {
        var address = name.Split(':');
        var source = sources.GetValueOrDefault(address[0])?.Value
            ?? throw new FileNotFoundException($"There is no drawing '{address[0]}'");
        return address is [_, var part] ? source.Part(part) : source.Lines;
    }
}
