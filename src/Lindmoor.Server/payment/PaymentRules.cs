/*
 * Turns the purchases noted on a farm into diamonds, a message and perhaps a purchase bonus, by
 * the terms in payment.yaml. PaymentDesk looks packages up through Find and appends each confirmed
 * purchase to farm.Payments; Credit later works through those not yet marked and passes each bonus
 * that BonusFor finds to Grant. Grant either hands out a gift at once or leaves an open choice on
 * the farm, which Select or SelectPackage later trades for the gifts picked. What changes is kept
 * on the farm; the fields here are set once, in the constructor.
 */
using System.Globalization;

namespace Lindmoor.Server;

/// <summary>
/// The diamond packages, and the crediting of what the payment server has confirmed. Diamonds are only ever credited
/// here, in the answer that the client polls for after a purchase.
/// </summary>
internal sealed class PaymentRules : Rules
{
    private const string File = "payment.yaml";

    private readonly Catalogue catalogue;
    private readonly MessageRules messages;
    private readonly Plan plan;
    /// <summary>
    /// Serves only the countdown in DescribeBonuses; the round has no say in which offers exist or
    /// which one a purchase earns.
    /// </summary>
    private readonly Rota rota;

    public PaymentRules(DataFiles files, Catalogue catalogue, MessageRules messages)
    {
        this.catalogue = catalogue;
        this.messages = messages;
        plan = files.Load<Plan>(File);
        rota = new Rota(plan.Bonuses.EveryHours);
        foreach (var bonus in plan.Bonuses.Offers)
        {
            // The first entry is null for a bonus that names no structure of its own.
            catalogue.CheckStructures([bonus.Structure, .. bonus.Choose], File);
            CheckServant(bonus.Servant);
            foreach (var package in bonus.Packages)
            {
                catalogue.CheckStructures(package.Structures, File);
                CheckServant(package.Servant);
                // The choice is shown, and offered in the shop, by each package's first structure.
                DataFiles.Check(package.Structures.Count > 0, File, $"package {package.Id} has no structure");
            }
        }
    }

    /// <summary>
    /// A missing servant passes; only an id that the catalogue does not know fails the check.
    /// </summary>
    private void CheckServant(int? servant) =>
        DataFiles.Check(servant is not { } id || catalogue.FindServant(id) is not null, File, $"no servant {servant}");

    /// <summary>
    /// The name must match exactly, and the first match wins. PaymentDesk takes null as the sign to
    /// refuse the form.
    /// </summary>
    public Package? Find(string name) => plan.Packages.Find(package => package.Name == name);

    [Action("user__getPaymentConfig")]
    public Answer GetConfiguration(Farm farm) => new() { ["paymentConfig"] = plan.Packages.Select(Describe).ToList() };

    [Action("user__afterPayment")]
    public Answer Credit(Farm farm)
    {
        var answer = new Answer("afterPayment");
        var structures = new List<int>();
        var choices = new List<BonusChoice>();
        var packageChoices = new List<PackageChoice>();
        foreach (var payment in farm.Payments.Where(payment => !payment.Credited))
        {
            // The lookup comes before the mark, so a purchase whose package is no longer in the
            // plan throws here and is not marked as credited.
            var package = Find(payment.Package) ?? throw new InvalidDataException($"no package {payment.Package}");
            // The mark keeps the next poll from crediting this purchase again. Setting it inside
            // the loop is sound because the filter has already tested this payment and the list
            // itself is not changed.
            payment.Credited = true;
            // Bonus is the amount credited and named in the message; Base only helps to choose the
            // purchase bonus.
            farm.AddDiamonds(package.Bonus);
            messages.SendFromValley(farm, "payment_done_header", "payment_done_body", package.Bonus);
            if (BonusFor(farm, package) is { } bonus)
                Grant(farm, bonus, structures, choices, packageChoices);
        }
        if (structures.Count > 0)
            answer["payBonusStructures"] = structures;
        if (choices.Count > 0)
            answer["bonusselect"] = choices.Select(Describe).ToList();
        // Each choice becomes a list of its own, so this is a list of lists, while AddToStatus
        // sends the list of a single choice.
        if (packageChoices.Count > 0)
            answer["choices"] = packageChoices.Select(Describe).ToList();

        answer["is_payment"] = PaidFlag(farm);

        // The client takes more diamonds than it knows of for the sign that the purchase has arrived.
        return answer.Include(SharedBlock.Purse(farm));
    }

    [Action("user__selectBonus")]
    public Answer Select(Farm farm, SelectRequest request)
    {
        var choice = farm.BonusChoices.Find(choice => choice.Id == request.Id) ?? throw new Refusal("no such choice");
        // Both refusals come before the choice is removed, so a wrong pick leaves it open for
        // another try.
        Refusal.Unless(choice.Structures.Contains(request.Select), "not among the choices");
        farm.BonusChoices.Remove(choice);
        farm.Receive(new Gift { Structure = request.Select });
        return new Answer("selectBonus");
    }

    /// <summary>Takes one package of the oldest choice that holds it.</summary>
    [Action("user__selectPayItem")]
    public Answer SelectPackage(Farm farm, PackageRequest request)
    {
        // New choices are added at the end, so the first match is the oldest. Two purchases with
        // the same bonus leave two choices with the same package ids; picking one package closes
        // only the first of them.
        var choice = farm.PackageChoices.Find(choice => choice.Packages.Exists(package => package.Id == request.Id))
            ?? throw new Refusal("no such package");
        farm.PackageChoices.Remove(choice);
        // Cannot be null, since the choice was found by this same condition.
        var package = choice.Packages.Find(package => package.Id == request.Id)!;
        // Each item is a gift of its own: a package of two structures and a servant arrives as
        // three gifts.
        foreach (var structure in package.Structures)
            farm.Receive(new Gift { Structure = structure });
        if (package.Servant is { } servant)
            farm.Receive(new Gift { Servant = servant });
        return new Answer("selectPayItem");
    }

    public override void AddToConfiguration(Farm farm, Answer answer) => answer.Include(GetConfiguration(farm));

    public override void AddToProfile(Farm farm, Answer answer) => answer["is_payment"] = PaidFlag(farm);

    /// <summary>
    /// Until the player has picked, every poll offers the choices again: the structure choices first, and the packages
    /// of the oldest package choice only when no structure choice waits, since the game reads one or the other.
    /// </summary>
    public override void AddToStatus(Farm farm, Answer answer)
    {
        if (farm.BonusChoices.Count > 0)
            answer["bonusselect"] = farm.BonusChoices.Select(Describe).ToList();
        else if (farm.PackageChoices.Count > 0)
            answer["choices"] = Describe(farm.PackageChoices[0]);
    }

    /// <summary>The purchase bonuses on offer now, as the special offers list them.</summary>
    public IEnumerable<object> DescribeBonuses(Farm farm)
    {
        if (farm.Level < plan.Bonuses.Level)
            return [];

        // Seconds until the next round starts, shared by all offers in the list.
        var remaining = farm.SecondsUntil(rota.StartOf(rota.RoundAt(farm.Now) + 1));
        return plan.Bonuses.Offers.Select(bonus => Describe(bonus, remaining)).ToList();
    }

    /// <summary>
    /// Null, not 0, stands for a farm that has not paid.
    /// </summary>
    private static object? PaidFlag(Farm farm) => farm.HasPaid ? 1 : null;

    /// <summary>
    /// The first offer in file order whose minimum is reached wins, so higher minimums must stand
    /// first. With minimums 500 and 100 in that order, a Base of 600 earns the first and 200 the
    /// second; the other way round, both would earn the 100 offer. The farm's level counts at
    /// crediting, not at purchase.
    /// </summary>
    private Bonus? BonusFor(Farm farm, Package package) =>
        farm.Level < plan.Bonuses.Level ? null : plan.Bonuses.Offers.Find(bonus => bonus.Minimum <= package.Base);

    /// <summary>Gives the bonus, and notes the structure it brought or the choice it left for the answer.</summary>
    private void Grant(
        Farm farm,
        Bonus bonus,
        List<int> structures,
        List<BonusChoice> choices,
        List<PackageChoice> packageChoices
    )
    {
        // One kind of content is given per bonus, tried in the order servant, structure, packages,
        // free choice. Describe tests in the same order, so a change here must be made there too.
        // A servant adds nothing to the lists for the answer.
        if (bonus.Servant is { } servant)
            farm.Receive(new Gift { Servant = servant });
        else if (bonus.Structure is { } name)
        {
            var type = catalogue.Structure(name).Type;
            farm.Receive(new Gift { Structure = type });
            structures.Add(type);
        }
        else if (bonus.Packages.Count > 0)
        {
            // The names are turned into type numbers now and kept with the farm, so an open choice
            // does not follow later changes to the plan. Its group is the bonus id, which repeated
            // purchases share.
            var choice = new PackageChoice(
                bonus.Id,
                [
                    .. bonus.Packages.Select(package => new ChoicePackage(
                        package.Id,
                        [.. package.Structures.Select(Type)],
                        package.Servant
                    )),
                ]
            );
            farm.PackageChoices.Add(choice);
            packageChoices.Add(choice);
        }
        else
        {
            // A fresh id tells apart two choices that came from the same bonus, and Select finds
            // the choice by it.
            var choice = new BonusChoice(farm.NextId(), [.. bonus.Choose.Select(Type)]);
            farm.BonusChoices.Add(choice);
            choices.Add(choice);
        }
    }

    private int Type(string structure) => catalogue.Structure(structure).Type;

    private static object Describe(Package package) =>
        new
        {
            package_name = package.Name,
            tier = package.Tier,
            @base = package.Base,
            bonus = package.Bonus,
            action = package.Action ? 1 : 0,
            isBestPrice = package.Best ? 1 : 0,
            ingame_currency = package.IngameCurrency,
        };

    // The client reads the choices as texts.
    private static object Describe(BonusChoice choice) =>
        new
        {
            id = choice.Id,
            selectables = choice.Structures.Select(type => type.ToString(CultureInfo.InvariantCulture)),
        };

    // Each item is named "refrenceId" on the wire; a servant is shown by the picture of its kind.
    private List<object> Describe(PackageChoice choice) =>
        [
            .. choice.Packages.Select(package => new
            {
                id = package.Id,
                groupId = choice.Group,
                items = package
                    .Structures.Select(structure => new { refrenceId = structure, referenceType = "buildings" })
                    .Concat(
                        package.Servant is { } servant
                            ? [new { refrenceId = catalogue.Servant(servant).Kind, referenceType = "npcs" }]
                            : []
                    ),
            }),
        ];

    private object Describe(Bonus bonus, int remaining)
    {
        // Servants and single structures go out as a number, choices as text joined by bars:
        // packages whose first structures have types 12 and 15 give "12|15". The constructor has
        // made sure that each package has a first structure.
        object content = bonus switch
        {
            { Servant: { } servant } => servant,
            { Structure: { } name } => Type(name),
            { Packages.Count: > 0 } => string.Join('|', bonus.Packages.Select(package => Type(package.Structures[0]))),
            _ => string.Join('|', bonus.Choose.Select(Type)),
        };
        return new
        {
            id = bonus.Id,
            coins = bonus.Minimum,
            remaining,
            type = bonus switch
            {
                { Servant: not null } => "npc",
                { Structure: not null } => "structure",
                _ => "selectStructure",
            },
            content,
        };
    }

    /// <summary>
    /// Id is that of the open choice, and Select the type number of the structure picked from it.
    /// </summary>
    internal sealed record SelectRequest(int Id, int Select);

    /// <summary>
    /// The id of a package within a choice, not of the choice or its group.
    /// </summary>
    internal sealed record PackageRequest(int Id);

    internal sealed class Package
    {
        public required string Name { get; init; }
        public required string Tier { get; init; }
        public required int Base { get; init; }
        public required int Bonus { get; init; }
        public required int IngameCurrency { get; init; }
        public bool Action { get; init; }
        public bool Best { get; init; }
    }

    private sealed class Plan
    {
        public required List<Package> Packages { get; init; }
        public required BonusPlan Bonuses { get; init; }
    }

    private sealed class BonusPlan
    {
        public required int EveryHours { get; init; }
        /// <summary>
        /// The lowest farm level that gets bonuses; a farm exactly at it qualifies.
        /// </summary>
        public required int Level { get; init; }
        public required List<Bonus> Offers { get; init; }
    }

    private sealed class Bonus
    {
        public required int Id { get; init; }
        /// <summary>
        /// Compared with a package's Base, and reached when the two are equal.
        /// </summary>
        public required int Minimum { get; init; }
        public string? Structure { get; init; }
        public int? Servant { get; init; }
        public List<string> Choose { get; init; } = [];
        public List<PackagePlan> Packages { get; init; } = [];
    }

    private sealed class PackagePlan
    {
        public required int Id { get; init; }
        /// <summary>
        /// Names as the catalogue knows them, whereas ChoicePackage holds type numbers. The list
        /// may be left out of the file without failing to load, but the constructor then rejects
        /// the package as empty.
        /// </summary>
        public List<string> Structures { get; init; } = [];
        public int? Servant { get; init; }
    }
}
