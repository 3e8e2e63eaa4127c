namespace Lindmoor.Client;

partial class GUIRingMenuProduction
{
    public enum GUIRingMenuProductionState
    {
        Product,

        /// <summary>A fruit tree's harvest.</summary>
        Decoration,
        Tavern,
        Empty,

        /// <summary>The first free slot, which previews the recipe in the player's hand.</summary>
        Next,
        Upgrade,
        None,
    }
}
