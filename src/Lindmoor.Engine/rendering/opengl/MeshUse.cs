namespace Lindmoor.Engine;

/// <summary>What the renderer knows of a mesh: how many views show it, and where it lies for instancing.</summary>
internal sealed class MeshUse
{
    private int picture,
        counted;

    /// <summary>The views that show it, going by the last picture until this one has counted more.</summary>
    public int Views { get; private set; }

    public Slice Slice { get; set; }
    public int SliceVersion { get; set; }

    public void Count(int inPicture)
    {
        if (picture != inPicture)
            (picture, Views, counted) = (inPicture, counted, 0);
        Views = Math.Max(Views, ++counted);
    }
}
