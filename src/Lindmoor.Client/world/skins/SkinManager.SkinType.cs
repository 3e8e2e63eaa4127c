namespace Lindmoor.Client;

internal static partial class SkinManager
{
    public enum SkinType
    {
        Animal,
        Building,
        Pony,
    }
}
