namespace Lindmoor.Client;

/// <summary>An achievement's emblem on the medal of its level.</summary>
internal sealed class Medal(float size) : View
{
    private const float EmblemShare = 0.5f;
    private const int HighestLevel = 6;

    private Sprite background = null!;
    private Sprite icon = null!;

    public void Show(string emblem, int level)
    {
        background.ShowIcon($"Achievement_Background{Math.Min(level, HighestLevel)}");
        icon.ShowIcon(emblem);
    }

    // The medal's ribbon hangs below its disc, so the disc's centre lies a little above the sprite's.
    protected override Widget Layout() =>
        Stack(background = Theme.Icon(null, size), icon = Theme.Icon(null, size * EmblemShare).At(0, size / 16));
}
