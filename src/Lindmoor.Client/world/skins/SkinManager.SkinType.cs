/*
 * Says what a skin fits; ReadSkin derives it from the catalogue's "referenceTable".
 */
namespace Lindmoor.Client;

partial class SkinManager
{
    public enum SkinType
    {
        Animal,
        Building,
        Pony,
    }
}
