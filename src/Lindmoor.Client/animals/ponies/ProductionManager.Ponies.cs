namespace Lindmoor.Client;

partial class ProductionManager
{
    /// <summary>Replaces the ponies of the shown farm.</summary>
    public static void SetPonys(List<Pony> ponies) => Ponys = ponies;
}
