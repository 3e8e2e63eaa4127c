namespace Lindmoor.Client.Util.Services;

internal interface IHasIcon
{
    string? SpriteSheetName { get; set; }

    string? IconName { get; set; }
}
