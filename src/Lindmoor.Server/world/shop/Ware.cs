namespace Lindmoor.Server;

/// <summary>One entry of the shop.</summary>
/// <param name="id">Also names its icon, "Icon_" + id.</param>
internal abstract class Ware(string id)
{
    /// <summary>The numbers by which the client sorts entries into its tabs.</summary>
    protected enum Category
    {
        Fields = 1,
        Buildings = 2,
        Decoration = 3,
        Animals = 5,
        Tools = 6,
        Event = 11,
        Outside = 12,
    }

    public string Id => id;

    public abstract Answer Describe(Farm farm);

    /// <summary>What its info window lists, if anything.</summary>
    public abstract Answer? Info(Farm farm);

    public abstract Answer Sell(Farm farm);

    protected static Answer Products(IEnumerable<Good> goods) =>
        new() { ["products"] = goods.Select(good => $"{good.Id}") };

    protected Answer Entry(int typeID, string name, Category category, int level, Price price) =>
        new()
        {
            ["shopID"] = id,
            ["typeID"] = typeID,
            ["name"] = name,
            ["category"] = (int)category,
            ["level"] = level,
            ["cost"] = new Answer { ["money"] = price.Money, ["coins"] = price.Diamonds },
        };
}
