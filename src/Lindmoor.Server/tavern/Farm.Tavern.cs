namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>One for each place in the tavern, whether he is here yet or not.</summary>
    public List<Guest> Guests { get; init; } = [];

    public int TipPercent { get; set; }
}
