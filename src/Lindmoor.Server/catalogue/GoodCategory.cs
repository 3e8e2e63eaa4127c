namespace Lindmoor.Server;

public enum GoodCategory
{
    Crop,
    Fruit,
    Product,
    Dish,
    Tool,
}
