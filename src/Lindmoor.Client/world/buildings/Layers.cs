namespace Lindmoor.Client;

/// <summary>The scene layers that rays are cast against.</summary>
internal static class Layers
{
    public const string Building = "Building";
    public const string HighlightedBuilding = "HighlightedBuilding";
    public const string SelectedBuilding = "SelectedBuilding";
    public const string Floor = "Floor";
}
