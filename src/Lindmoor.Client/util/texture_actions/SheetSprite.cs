namespace Lindmoor.Client.Util.TextureActions;

/// <summary>A named rectangle of a texture, in pixels from its bottom left corner.</summary>
/// <param name="Key">What a <see cref="Sprite"/> widget shows it by.</param>
internal sealed record SheetSprite(string Name, string Key, Texture Texture, Rect Rect);
