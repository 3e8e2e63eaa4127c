namespace Lindmoor.Server;

/// <summary>The pets that a farm keeps: cats and dogs that earn money, gatherers that find goods, and tame deer.</summary>
internal sealed partial class PetRules(DataFiles files, Catalogue catalogue) : Rules
{
    private const int LongestName = 20;

    private readonly PetTerms terms = files.Load<PetTerms>("pets.yaml");

    /// <summary>How often a visiting deer eats, and how long it waits for its meal.</summary>
    internal PetTerms.DeerTerms Deer => terms.Deer;

    [Action("wildlife__petStatus")]
    public Answer GetStatus(Farm farm)
    {
        var answer = new Answer();
        AddToStatus(farm, answer);
        return answer.Include(SharedBlock.Purse(farm));
    }

    [Action("wildlife__wakeUpKitten")]
    public Answer WakeCat(Farm farm, PetRequest request) =>
        new() { ["cat"] = Describe(farm, Wake(farm, "cat", request.Id)) };

    [Action("wildlife__wakeUpDog")]
    public Answer WakeDog(Farm farm, PetRequest request) =>
        new() { ["dog"] = Describe(farm, Wake(farm, "dog", request.Id)) };

    [Action("npcs__collectItemsFromUnicorn")]
    public Answer Collect(Farm farm, UnicornRequest request)
    {
        var pet = PetOf(farm, "unicorn", request.UnicornID);
        Refusal.Unless(pet.Carries.Count > 0, "nothing found yet");
        farm.Stock.RequireRoom(inSilo: true, pet.Carries.Count);
        if (pet.Carries.Count >= Gatherer(pet.GathererId).Inventory)
            pet.NextFind = farm.In(Gatherer(pet.GathererId).Interval);
        farm.Stock.Add(pet.Carries);
        pet.Carries.Clear();
        return new Answer { ["unicorn"] = Describe(farm, pet) };
    }

    [Action("wildlife__renamePet")]
    public Answer Rename(Farm farm, RenameRequest request)
    {
        Refusal.Unless(request.Type is "cat" or "dog", "no such kind");
        var pet = Rename(farm, request.Type, request.PetID, request.Name);
        return new Answer
        {
            ["petType"] = pet.Kind,
            ["petID"] = pet.Id,
            ["newName"] = pet.Name,
        };
    }

    [Action("npcs__renameUnicorn")]
    public Answer RenameGatherer(Farm farm, RenameGathererRequest request) =>
        new() { ["unicorn"] = Describe(farm, Rename(farm, "unicorn", request.UnicornID, request.Name)) };

    /// <summary>Gives a neighbour's farm the pets that its farmer has kept, each kind by its chance.</summary>
    public void KeepPets(Farm farm, Random chance)
    {
        foreach (var (kind, percent) in terms.NeighbourKeeps)
        {
            if (chance.Next(100) >= percent)
                continue;
            var gatherer = terms.Unicorns[chance.Next(terms.Unicorns.Count)];
            var id = farm.NextId();
            var pet = new Pet
            {
                Id = id,
                Kind = kind,
                GathererId = kind == "unicorn" ? gatherer.Id : 0,
                // Its coat comes from its id, so that the valley's draws stay as they were.
                Look = kind switch
                {
                    "unicorn" => gatherer.Look,
                    "cat" or "dog" => 1 + id % Earner(kind).Looks,
                    _ => 1,
                },
                Name = terms.NeighbourPetNames[chance.Next(terms.NeighbourPetNames.Count)],
                Ready = farm.In(chance.Next(kind == "dog" ? terms.Dog.Interval : terms.Cat.Interval)),
                NextFind = farm.In(gatherer.Interval),
            };
            farm.Pets.Add(pet);
        }
    }

    public override void Found(Farm farm) => farm.Quest = WaitingQuest(farm, terms.FirstQuestSeconds);

    public override void Settle(Farm farm)
    {
        farm.Quest ??= WaitingQuest(farm, terms.FirstQuestSeconds);
        if (farm.Quest is { Kind: "deer", IsRunning: true, FeedingsLeft: > 0 } deer && deer.Leaves < farm.Now)
            farm.Quest = WaitingQuest(farm, terms.QuestGapSeconds);

        foreach (var pet in farm.Pets.Where(pet => pet.Kind == "unicorn"))
            Gather(farm, pet);
    }

    public override void AddToConfiguration(Farm farm, Answer answer)
    {
        answer["catMoneyInterval"] = terms.Cat.Interval;
        answer["catMoneyAmount"] = terms.Cat.Money;
        answer["dogMoneyInterval"] = terms.Dog.Interval;
        answer["dogMoneyAmount"] = terms.Dog.Money;
        answer["renameAnimalCost"] = terms.RenameCost;
        answer["petLodgeMultiplier"] = terms.LodgeMultiplier;
        answer["unicorns"] = terms.Unicorns.Select(gatherer => new
        {
            id = gatherer.Id,
            itemtime = gatherer.Interval,
            inventory = gatherer.Inventory,
        });
    }

    /// <summary>Every kind is listed, an empty one too, so that the client lets go of what is no longer kept.</summary>
    public override void AddToStatus(Farm farm, Answer answer)
    {
        object Of(string kind) => farm.Pets.Where(pet => pet.Kind == kind).Select(pet => Describe(farm, pet)).ToList();
        answer["dogs"] = Of("dog");
        answer["cats"] = Of("cat");
        answer["deers"] = Of("deer");
        answer["unicornList"] = Of("unicorn");
    }

    /// <summary>The pets that a visitor sees on the farm, where the gatherers go by another key.</summary>
    public Answer Visited(Farm host)
    {
        var answer = new Answer();
        AddToStatus(host, answer);
        answer["unicorns"] = answer["unicornList"];
        answer.Remove("unicornList");
        return answer;
    }

    /// <summary>A pet as the client reads it: a cat or a dog with its sleep, a gatherer with what it carries.</summary>
    private object Describe(Farm farm, Pet pet) =>
        pet.Kind switch
        {
            "cat" or "dog" => new
            {
                id = pet.Id,
                name = pet.Name,
                type = pet.Look,
                sleep = farm.SecondsUntil(pet.Ready),
            },
            "unicorn" => new
            {
                id = pet.Id,
                name = pet.Name,
                type = pet.Look,
                nextDrop = farm.SecondsUntil(pet.NextFind),
                inventorySize = Gatherer(pet.GathererId).Inventory,
                currentItems = pet.Carries,
            },
            _ => (object)
                new
                {
                    id = pet.Id,
                    name = pet.Name,
                    type = pet.Look,
                },
        };

    private Pet Wake(Farm farm, string kind, int id)
    {
        var pet = PetOf(farm, kind, id);
        Refusal.Unless(farm.IsDue(pet.Ready), "still awake");
        var earner = Earner(kind);
        var lodged = farm.Structures.Any(structure =>
            structure.Kind is { Class: StructureClass.Lodge } lodge && lodge.Pet == kind
        );
        farm.Earn(lodged ? (int)MathF.Round(earner.Money * terms.LodgeMultiplier) : earner.Money);
        pet.Ready = farm.In(earner.Interval);
        return pet;
    }

    private Pet Rename(Farm farm, string kind, int id, string name)
    {
        var pet = PetOf(farm, kind, id);
        var named = NameOf(name);
        Refusal.Unless(named.Length > 0, "no name");
        pet.Name = named;
        farm.PayDiamonds(terms.RenameCost);
        return pet;
    }

    private static Pet PetOf(Farm farm, string kind, int id) =>
        farm.Pets.Find(pet => pet.Kind == kind && pet.Id == id) ?? throw new Refusal("no such pet");

    /// <summary>The name as it is kept: without surrounding blanks, and of letters and digits alone, as the naming
    /// window lets them be typed.</summary>
    private static string NameOf(string name)
    {
        var trimmed = name.Trim();
        Refusal.Unless(trimmed.Length <= LongestName && trimmed.All(char.IsLetterOrDigit), "bad name");
        return trimmed;
    }

    private PetTerms.Gatherer Gatherer(int id) =>
        terms.Unicorns.Find(gatherer => gatherer.Id == id) ?? throw new Refusal("no such gatherer");

    /// <summary>Adds what a gatherer has found since it was last looked at; a full one stops looking.</summary>
    private void Gather(Farm farm, Pet pet)
    {
        var gatherer = Gatherer(pet.GathererId);
        var chance = new Random(unchecked(pet.Id * 7919 + (int)pet.NextFind.ToUnixTimeSeconds()));
        while (pet.Carries.Count < gatherer.Inventory && pet.NextFind <= farm.Now)
        {
            var good = gatherer.Goods[chance.Next(gatherer.Goods.Count)];
            pet.Carries.Add(catalogue.Good(good).Times(1));
            pet.NextFind = pet.NextFind.AddSeconds(gatherer.Interval);
        }
    }

    internal sealed record PetRequest(int Id);

    internal sealed record UnicornRequest(int UnicornID);

    /// <param name="Type">"cat" or "dog".</param>
    internal sealed record RenameRequest(string Type, int PetID, string Name);

    internal sealed record RenameGathererRequest(int UnicornID, string Name);
}
