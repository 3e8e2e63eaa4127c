namespace Lindmoor.Client;

partial class FloordecorationManager
{
    /// <summary>A material of the ground or the trees with one texture for summer and one for winter.</summary>
    public sealed record SeasonAffectedMaterial(Material material, Texture summerSkin, Texture winterSkin)
    {
        public void ChangeSkin(bool winterIsHere) => material.Texture = winterIsHere ? winterSkin : summerSkin;
    }
}
