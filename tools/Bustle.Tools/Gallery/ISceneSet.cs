namespace Bustle.Tools.Gallery;

/// <summary>The gallery scenes of one topic. The gallery finds every class that implements this.</summary>
public interface ISceneSet
{
    IEnumerable<GalleryScene> Scenes { get; }
}
