namespace Lindmoor.Client;

/// <summary>Scrolls the texture of its node's material, and so of everything that shares that material.</summary>
internal sealed class TextureAnimator : Component
{
    private Material? material;
    private int frameCounter;

    /// <summary>Texture units a second.</summary>
    public Vector2 Speed { get; init; }

    /// <summary>Above 0, only every so-manyth frame moves the texture.</summary>
    public int FrameSkip { get; init; }

    /// <summary>Whether the texture starts from, and is left at, no offset.</summary>
    public bool ZeroOffset { get; init; }

    protected override void OnStart()
    {
        material = Node.Get<MeshView>()?.Material;
        Rewind();
    }

    protected override void OnFrame()
    {
        if (++frameCounter < FrameSkip)
            return;

        frameCounter = 0;
        material?.TextureOffset += Speed * Time.Delta;
    }

    protected override void OnDestroy() => Rewind();

    private void Rewind()
    {
        if (ZeroOffset)
            material?.TextureOffset = Vector2.Zero;
    }
}
