namespace Lindmoor.Client.Util.Swipe;

/// <summary>What a swipe list comes to rest on.</summary>
internal enum SnapMode
{
    NoSnap,
    Item,
    Page,
}
