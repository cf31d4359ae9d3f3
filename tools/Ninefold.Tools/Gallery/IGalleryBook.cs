namespace Ninefold.Tools.Gallery;

/// <summary>One feature's scenes. Every class that implements this is found by itself.</summary>
public interface IGalleryBook
{
    IEnumerable<GalleryScene> Scenes { get; }
}
