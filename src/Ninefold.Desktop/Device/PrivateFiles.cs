using System.Text;

namespace Ninefold.Desktop.Device;

/// <summary>A folder of small text files that only their owner can read, each replaced whole or not at all.</summary>
internal sealed class PrivateFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public PrivateFiles(string folder) => Folder = OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(folder)
        : Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);

    public DirectoryInfo Folder { get; }

    public PrivateFiles Within(string name) => new(PathOf(name));

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text)
    {
        var draft = PathOf($"{name}.new");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>Renames a damaged file, never over one that was set aside before.</summary>
    public void SetAside(string name)
    {
        var number = 1;
        while (File.Exists(PathOf($"{name}.damaged-{number}"))) number++;
        File.Move(PathOf(name), PathOf($"{name}.damaged-{number}"));
    }

    private string PathOf(string name) => Path.Combine(Folder.FullName, name);
}
