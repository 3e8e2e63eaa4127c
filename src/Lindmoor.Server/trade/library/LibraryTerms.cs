/*
 * Loads the library's pages, goods, thresholds and rewards from library.yaml and refuses a file
 * that breaks the rules its users rely on. Load reads the whole file first, then checks the book,
 * each page, each good and each reward against the catalogue. LibraryRules keeps the result for
 * its lifetime and indexes into it without checking again, so a rule dropped here surfaces there
 * as a failed lookup or a wrong reward.
 */
namespace Lindmoor.Server;

/// <summary>The numbers of library.yaml.</summary>
internal sealed class LibraryTerms
{
    /// <summary>
    /// LibraryRules names three tiers and reads amounts 0 to 2 by hand, so a change here must be
    /// made there as well.
    /// </summary>
    public const int Levels = 3;

    private const string File = "library.yaml";

    public required List<Page> Pages { get; init; }
    public required double Mastered { get; init; }

    /// <summary>One page of the book. Its id is its place in the list, counted from 1.</summary>
    internal sealed class Page
    {
        /// <summary>
        /// Zero or less means free, and so does a page that gives no price.
        /// </summary>
        public int Price { get; init; }
        public required Dictionary<string, int[]> Goods { get; init; }
        public required List<Reward> Rewards { get; init; }
    }

    /// <summary>
    /// Kind decides which of the other properties must be set; Load checks the pairing.
    /// </summary>
    internal sealed class Reward
    {
        public required string Kind { get; init; }
        public int Amount { get; init; } = 1;
        public string? Good { get; init; }
        public string? Structure { get; init; }

        /// <summary>The id of an animal's skin.</summary>
        public int? Skin { get; init; }

        /// <summary>The id of a servant's rent, from the servants' list.</summary>
        public int? Servant { get; init; }
    }

    public static LibraryTerms Load(DataFiles files, Catalogue catalogue)
    {
        var terms = files.Load<LibraryTerms>(File);
        // An empty list fails this check too, which is what lets Pages[0] be read below.
        DataFiles.Check(terms.Pages.Exists(page => page.Price <= 0), File, "the book has no free page");
        DataFiles.Check(terms.Mastered is > 0 and <= 1, File, "a mastered good does not take less time");
        var names = terms.Pages.SelectMany(page => page.Goods.Keys).ToList();
        // The library looks a good up by taking the first page that holds it, so a second page
        // could never fill.
        DataFiles.Check(names.Distinct().Count() == names.Count, File, "a good stands on two pages");
        var slots = terms.Pages[0].Goods.Count;
        foreach (var page in terms.Pages)
        {
            DataFiles.Check(page.Goods.Count == slots, File, "the pages hold different numbers of goods");
            DataFiles.Check(page.Rewards.Count == Levels, File, "a page has not one reward a level");
            foreach (var (name, amounts) in page.Goods)
            {
                DataFiles.Check(catalogue.Goods.Any(good => good.Name == name), File, $"there is no good named {name}");
                // Neighbouring amounts are compared in pairs: 10, 30, 60 gives (10, 30) and (30,
                // 60) and passes, while 10, 10, 60 fails. A first amount above 0 keeps a good with
                // no donations at level 0.
                DataFiles.Check(
                    amounts.Length == Levels
                        && amounts[0] > 0
                        && amounts.Zip(amounts.Skip(1)).All(p => p.First < p.Second),
                    File,
                    $"the amounts of {name} do not rise"
                );
            }
            foreach (var reward in page.Rewards)
                DataFiles.Check(
                    reward.Kind switch
                    {
                        "money" or "coins" => reward.Amount > 0,
                        "item" => catalogue.Goods.Any(good => good.Name == reward.Good),
                        "tools" => catalogue.Goods.Any(good =>
                            good.Name == reward.Good && good.Category == GoodCategory.Tool
                        ),
                        "structure" => catalogue.Structures.Any(kind => kind.Name == reward.Structure),
                        "skin" => reward.Amount == 1 && catalogue.AnimalSkins.Any(skin => skin.Id == reward.Skin),
                        "npc" => reward.Amount == 1
                            && reward.Servant is { } servant
                            && catalogue.FindServant(servant) is not null,
                        _ => false,
                    },
                    File,
                    $"a reward of kind {reward.Kind} names nothing that a gift box can hold"
                );
        }
        return terms;
    }
}
