namespace Lindmoor.Client;

/// <summary>Lets its node survive scene loads.</summary>
internal sealed class PersistAcrossScenes : Component
{
    protected override void OnCreate() => Node.Persistent = true;
}
