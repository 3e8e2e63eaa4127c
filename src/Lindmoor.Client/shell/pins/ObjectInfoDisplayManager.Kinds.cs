/*
 * Makes the pins that stand over things in the world, by handing a template, the node and a
 * priority to CreateDisplay. Apart from the animal's method, each one fixes its template, so a
 * caller picks the kind by picking the method. The state that a kind announces is not checked
 * here; the caller decides when a pin is due and receives it as the result.
 */
namespace Lindmoor.Client;

partial class ObjectInfoDisplayManager
{
    public static UIObjectInfoDisplay CreateProductionFinishedDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.ProductionFinished, transformObject, prio);

    public static UIObjectInfoDisplay CreateDecorationFinishedDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.DecorationFinished, transformObject, prio);

    /// <summary>
    /// Uses a template of its own, so a decoration's refill pin can look and act differently from
    /// its finished pin.
    /// </summary>
    public static UIObjectInfoDisplay CreateDecorationRefillDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.DecorationRefill, transformObject, prio);

    public static UIObjectInfoDisplay CreateTaskFinishedDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.TaskFinished, transformObject, prio);

    public static UIObjectInfoDisplay CreateTreeFinishedDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.TreeFinished, transformObject, prio);

    public static UIObjectInfoDisplay CreateObstacleFinishedDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.ObstacleFinished, transformObject, prio);

    /// <summary>
    /// Only makes the pin; no money is booked by this call.
    /// </summary>
    public static UIObjectInfoDisplay CreateGetMoneyDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.GetMoney, transformObject, prio);

    public static UIObjectInfoDisplay CreateMarketplaceWishFulfilledDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.MarketplaceWishFulfilled, transformObject, prio);

    public static UIObjectInfoDisplay CreatePresentDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.Present, transformObject, prio);

    public static UIObjectInfoDisplay CreateSoccerDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.Soccer, transformObject, prio);

    public static UIObjectInfoDisplay CreateSleepDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.Sleep, transformObject, prio);

    /// <summary>
    /// No time is passed on, only the node, so this call does not set what the pin is to show.
    /// </summary>
    public static UIObjectInfoDisplay CreateTimeDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.Time, transformObject, prio);

    /// <summary>
    /// The name is likewise no argument: the pin gets its template, node and priority and nothing
    /// else from here.
    /// </summary>
    public static UIObjectInfoDisplay CreateNameDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.Name, transformObject, prio);

    /// <summary>A pin of that kind over an animal, whose tap is a tap on the animal.</summary>
    public static UIObjectInfoDisplay CreateAnimalDisplay(UIObjectInfoDisplay kind, AmbientAnimal animal)
    {
        // The caller supplies the template here, and the priority is fixed at 0 for every animal.
        var pin = CreateDisplay(kind, animal.Node, 0);
        // Must follow the creation, as it replaces the button event of the finished pin. The
        // callback names its method through nameof, so renaming Action in the code keeps the two
        // in step.
        pin.ChangeButtonEvent(new Callback(animal, nameof(AmbientAnimal.Action)));
        return pin;
    }

    public static UIObjectInfoDisplay CreateNewspaperNewContentDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.NewspaperNewContent, transformObject, prio);

    public static UIObjectInfoDisplay CreateAchievementDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.Achievement, transformObject, prio);

    public static UIObjectInfoDisplay CreateGuildMessageDisplay(Node transformObject, int prio) =>
        CreateDisplay(PinTemplates.GuildMessage, transformObject, prio);
}
