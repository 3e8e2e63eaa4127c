namespace Lindmoor.Client;

partial class NewspaperManager
{
    public enum NewsType
    {
        Standard = 0,
        Payment = 1,
    }

    /// <summary>A downloaded picture, entered among the sprites under its key.</summary>
    public sealed record LoadedPicture(string Key, Texture Texture);

    /// <summary>One page of the newspaper.</summary>
    public sealed class NewspaperEntry
    {
        public int ID { get; init; }

        /// <summary>1: one picture beside the text; 2: two pictures over it; 3: a picture beside the pony ranking.</summary>
        public int Layout { get; init; }

        public string Header01 { get; init; } = "";
        public string Header02 { get; init; } = "";
        public string Text { get; init; } = "";
        public string ImagePath01 { get; init; } = "";
        public string ImagePath02 { get; init; } = "";
        public LoadedPicture? LoadedTexture01 { get; set; }
        public LoadedPicture? LoadedTexture02 { get; set; }
        public NewsType Type { get; init; }
        public int Money { get; init; }
        public int Coins { get; init; }
        public bool PickedUpReward { get; init; }
    }

    /// <summary>One row of the week's pony-ride ranking.</summary>
    public sealed class PonyPlayerRank
    {
        public string Name { get; init; } = "";
        public int Rank { get; init; }
        public int Points { get; init; }
    }
}
