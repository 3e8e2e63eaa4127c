namespace Lindmoor.Client;

/// <summary>
/// The newspaper as the server last sent it: its pages in order, the pony ranking of its ranking page, and the
/// downloads of the pages' pictures, which run here so that they finish even when the window closes meanwhile.
/// </summary>
internal sealed partial class NewspaperManager : Component
{
    private const string PictureKeyPrefix = "newspaper_picture_";

    public static NewspaperManager? Instance { get; private set; }

    /// <summary>None until the first news list.</summary>
    public List<NewspaperEntry>? News { get; set; }

    /// <summary>None until the first ranking answer.</summary>
    public List<PonyPlayerRank>? Ranking { get; private set; }

    public bool IsLoadingTexture01 { get; set; }
    public bool IsLoadingTexture02 { get; set; }

    protected override void OnCreate() => Instance = this;

    /// <summary>Collects the reward of the page that the window shows.</summary>
    public static void GetNewspaperReward()
    {
        if (Instance?.News?.ElementAtOrDefault(GUINewspaper.currentPage - 1) is { } entry)
            NetworkRequests.GetNewspaperReward(entry.ID);
    }

    public static void SetRanking(List<PonyPlayerRank> ranks)
    {
        if (Instance is { } manager)
            manager.Ranking = ranks;
    }

    public void LoadTexture01(NewspaperEntry entry) => Run(LoadTexture(entry, first: true));

    public void LoadTexture02(NewspaperEntry entry) => Run(LoadTexture(entry, first: false));

    private IEnumerable<Wait> LoadTexture(NewspaperEntry entry, bool first)
    {
        SetLoading(first, true);
        if ((first ? entry.LoadedTexture01 : entry.LoadedTexture02) is not null)
        {
            SetLoading(first, false);
            yield break;
        }

        var path = first ? entry.ImagePath01 : entry.ImagePath02;
        var transfer = Transfer.Get(NetworkManager.BaseCdnUrl + path);
        yield return Wait.For(transfer);
        if (transfer.Error is null && Texture.Decode(transfer.Body) is { } picture)
        {
            // A picture keeps its key from one news list to the next, so that the sprites do not pile up.
            var loaded = new LoadedPicture(PictureKeyPrefix + path, picture);
            Sprites.Add(loaded.Key, () => picture, picture.Width, picture.Height);
            if (first)
                entry.LoadedTexture01 = loaded;
            else
                entry.LoadedTexture02 = loaded;
        }
        else
            Log.Warning($"The newspaper's picture {path} could not be loaded: {transfer.Error}");
        SetLoading(first, false);
        GUINewspaper.Instance?.RefreshPictures(entry);
    }

    private void SetLoading(bool first, bool loading)
    {
        if (first)
            IsLoadingTexture01 = loading;
        else
            IsLoadingTexture02 = loading;
    }
}
