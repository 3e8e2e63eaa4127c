namespace Lindmoor.Server;

/// <summary>The pages, rewards and phrasings of news.yaml.</summary>
internal sealed class NewsTerms
{
    public const string File = "news.yaml";
    public const string PictureFolder = "newspaper";

    /// <summary>The sample pictures that a news page is laid out with before there is news.</summary>
    public const string SampleFolder = "images/newspaper";

    public required Reward Front { get; init; }
    public required Reward Market { get; init; }
    public required Reward Ponies { get; init; }

    public required Story Newcomer { get; init; }
    public required Story Contest { get; init; }
    public required Story Rider { get; init; }
    public required Story Sale { get; init; }
    public required Story Quiet { get; init; }

    public required List<string> ValleyHeadlines { get; init; }
    public required List<string> MarketHeadlines { get; init; }
    public required string PaymentLine { get; init; }
    public required List<string> PonyHeadlines { get; init; }
    public required string PonyLeader { get; init; }
    public required string PonyNobody { get; init; }

    public IEnumerable<Story> Stories => [Newcomer, Contest, Rider, Sale, Quiet];

    internal sealed class Reward
    {
        public int Money { get; init; }
        public int Diamonds { get; init; }
        public bool Payment { get; init; }
    }

    /// <summary>One kind of story, with its picture and the ways to tell it, of which each week picks one.</summary>
    internal sealed class Story
    {
        public required string Picture { get; init; }
        public required List<string> Headlines { get; init; }
        public required List<string> Lines { get; init; }

        /// <summary>Said on the market page when there is nothing of this kind to tell.</summary>
        public List<string> Quiet { get; init; } = [];
    }

    public static NewsTerms Load(DataFiles files)
    {
        var terms = files.Load<NewsTerms>(File);
        var pictures = files.In(PictureFolder, "*.png").ToHashSet();
        DataFiles.Check(
            terms.Stories.All(story => pictures.Contains($"{PictureFolder}/{story.Picture}")),
            File,
            "a story's picture is missing from its folder"
        );
        DataFiles.Check(
            terms.Stories.All(story => story.Headlines.Count > 0 && story.Lines.Count > 0)
                && terms.ValleyHeadlines.Count > 0
                && terms.MarketHeadlines.Count > 0
                && terms.PonyHeadlines.Count > 0,
            File,
            "a story has nothing to say"
        );
        DataFiles.Check(
            new[] { terms.Front, terms.Market, terms.Ponies }.All(reward =>
                reward.Money >= 0 && reward.Diamonds >= 0 && (reward.Money > 0 || reward.Diamonds > 0)
            ),
            File,
            "a page pays nothing"
        );
        return terms;
    }
}
