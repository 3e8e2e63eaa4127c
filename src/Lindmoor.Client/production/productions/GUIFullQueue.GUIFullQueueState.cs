namespace Lindmoor.Client;

partial class GUIFullQueue
{
    /// <summary>What would give the player another slot. The names are part of the window's text keys.</summary>
    public enum GUIFullQueueState
    {
        FieldNew,
        BuildingUpgrade,
        BuildingNew,
        Animal,
    }
}
