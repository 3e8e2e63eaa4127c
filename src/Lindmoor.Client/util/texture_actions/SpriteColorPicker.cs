namespace Lindmoor.Client.Util.TextureActions;

internal static class SpriteColorPicker
{
    /// <param name="position">In pixels from the sprite's centre.</param>
    public static Color PickSpriteColor(SheetSprite sprite, Vector2 position)
    {
        var pixel = sprite.Rect.Center + position;
        return sprite.Texture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
