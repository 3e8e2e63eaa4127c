namespace Lindmoor.Server;

public enum GoodCategory
{
    Crop,
    Fruit,
    Product,
    Dish,

    /// <summary>What a pony eats to be rested again; it goes from the stock straight to the trough.</summary>
    Fodder,
    Tool,
}
