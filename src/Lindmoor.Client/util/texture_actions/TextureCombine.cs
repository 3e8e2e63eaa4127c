namespace Lindmoor.Client.Util.TextureActions;

internal static class TextureCombine
{
    /// <summary>Pastes the overlay, which must fit, into the background and returns that.</summary>
    /// <param name="mergeAlphaPixel">Let the background show through, rather than replace it with see-through pixels.</param>
    /// <param name="applyChanges">Have the result drawn; leave it off for all but the last of several overlays.</param>
    public static Texture Combine(
        Texture background,
        Texture overlay,
        Vector2 offset,
        bool mergeAlphaPixel,
        bool applyChanges
    )
    {
        var (left, bottom) = ((int)offset.X, (int)offset.Y);
        if (
            left < 0
            || bottom < 0
            || left > background.Width - overlay.Width
            || bottom > background.Height - overlay.Height
        )
            throw new ArgumentOutOfRangeException(
                nameof(offset),
                offset,
                "The overlay does not fit into the background."
            );

        for (var y = 0; y < overlay.Height; y++)
        for (var x = 0; x < overlay.Width; x++)
        {
            ref var under = ref background.Row(bottom + y)[left + x];
            var over = overlay.GetPixel(x, y);
            under = new Pixel(mergeAlphaPixel ? Color.Lerp(over, under.ToColor(), 1 - over.A) : over);
        }

        if (applyChanges)
            background.MarkChanged();
        return background;
    }
}
