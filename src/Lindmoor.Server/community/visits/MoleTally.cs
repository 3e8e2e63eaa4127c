namespace Lindmoor.Server;

/// <summary>The moles tapped on one day, by the id of the farm they came up on. A new day starts from none.</summary>
public sealed class MoleTally
{
    public string Day { get; set; } = "";

    public Dictionary<int, int> Tapped { get; init; } = [];

    public int On(int host, string today) => Day == today ? Tapped.GetValueOrDefault(host) : 0;

    public void Count(int host, string today, int moles)
    {
        if (Day != today)
        {
            Day = today;
            Tapped.Clear();
        }
        Tapped[host] = Tapped.GetValueOrDefault(host) + moles;
    }
}
