using Lindmoor.Client.Util.Services;
using Lindmoor.Client.Util.TextureActions;

namespace Lindmoor.Client.Util.Ui;

internal static class ImageExtensions
{
    /// <summary>Shows an icon of a sprite sheet. Without an image or a named icon it does nothing, and does not call back.</summary>
    public static void LoadSprite(this Sprite? image, IHasIcon? icon, Action<SheetSprite?>? callback = null)
    {
        if (image.Exists() && icon is { IconName.Length: > 0 })
            OnSpriteSheetLoaded(image, icon, SpriteSheets.Load(icon.SpriteSheetName), callback);
    }

    public static void OnSpriteSheetLoaded(
        Sprite image,
        IHasIcon icon,
        IEnumerable<SheetSprite> sprites,
        Action<SheetSprite?>? callback
    )
    {
        var shown = sprites.FirstOrDefault(sprite => sprite.Name == icon.IconName);
        image.Key = shown?.Key;
        callback?.Invoke(shown);
    }
}
