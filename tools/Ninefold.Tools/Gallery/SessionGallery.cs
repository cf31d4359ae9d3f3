namespace Ninefold.Tools.Gallery;

internal sealed class SessionGallery : IGalleryBook
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        PlayerScene.On("session-title", server => server.Launch()),
        PlayerScene.Of("session-home", _ => { }),
    ];
}
