/*
 * Buys, sells and shows the animals of a farm's stables. Buy picks a stable with room and fills it
 * by one; Sell empties it by one and pays the amount that GetRefund quotes, since both ask Refund.
 * AddToOverview writes an animals entry for structures whose kind keeps an animal.
 */
namespace Lindmoor.Server;

/// <summary>The animals in the stables.</summary>
internal sealed class AnimalRules(Catalogue catalogue) : Rules
{
    /// <summary>The request names no stable, so the animal moves into the first that has room.</summary>
    public Answer Buy(Farm farm, AnimalKind animal)
    {
        // The search comes before the payment, so that a farm whose stables are all full is
        // refused without being charged.
        var stable = farm.All(animal.Stable).FirstOrDefault(stable => stable.Animals < AnimalKind.PerStable)
            ?? throw new Refusal("no stable has room");
        farm.PayMoney(animal.Money);
        stable.Animals++;
        farm.Did(DeedKind.BuyAnimal, animal.Id);
        return new Answer("buyAnimal")
        {
            ["uniqueID"] = stable.Id,
            ["animalID"] = animal.Id,
            ["skinInfo"] = SkinRules.ChoiceOf(stable),
        };
    }

    [Action("shop__sellAnimalInfo")]
    public Answer GetRefund(Farm farm, StructureRequest request) =>
        new() { ["refundMoney"] = Refund(farm.Structure(request.UniqueID, StructureClass.Stable)) };

    [Action("shop__sellAnimal")]
    public Answer Sell(Farm farm, StructureRequest request)
    {
        var stable = farm.Structure(request.UniqueID, StructureClass.Stable);
        // An animal at work can't be sold: the stable needs a free slot, which stands for an idle
        // animal.
        Refusal.Unless(stable.HasFreeSlot, "no idle animal");
        farm.AddMoney(Refund(stable));
        // The skins go with the last animal, so the next one bought into an emptied stable does
        // not inherit them.
        if (--stable.Animals == 0)
            stable.Skins = null;
        return new Answer("sellAnimal") { ["uniqueID"] = stable.Id };
    }

    public override void AddToOverview(Farm farm, Structure structure, Answer entry)
    {
        if (catalogue.AnimalOf(structure.Kind) is not { } animal)
            return;

        entry["animals"] = new Answer[]
        {
            new()
            {
                // An empty stable reports id 0, though its kind still determines which animal it
                // could hold.
                ["animal_id"] = structure.Animals > 0 ? animal.Id : 0,
                ["animal_amount"] = structure.Animals,
                ["skins"] = SkinRules.ChoiceOf(structure),
            },
        };
    }

    private int Refund(Structure stable) => new Price(catalogue.AnimalOf(stable.Kind)!.Money).Refund().Money;
}
