namespace Lindmoor.Server;

public sealed partial class Farm
{
    public List<Servant> Servants { get; init; } = [];
}
