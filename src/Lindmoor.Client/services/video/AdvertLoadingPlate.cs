namespace Lindmoor.Client;

/// <summary>The word over the game that an advert is on its way, from the tap that asks for it until it plays.</summary>
internal sealed class AdvertLoadingPlate : View
{
    protected override Widget Layout() => Theme.Plate(Theme.Outlined("videoads_loading").FontSized(27)).Pad(24, 10);
}
