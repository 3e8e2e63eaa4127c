using Lindmoor.Client.Util.Languages;

namespace Lindmoor.Client;

/// <summary>
/// The newspaper: its pages one at a time, each with two headlines over one or two pictures and a text, or a picture and
/// the week's pony ranking, and a button that collects the page's reward. The pictures arrive while the page waits.
/// </summary>
internal sealed partial class GUINewspaper : GUIBase
{
    private const float LoadCheckSeconds = 0.1f;
    private const float RefreshDelaySeconds = 0.1f;
    private const float AnswerWaitSeconds = 1f;
    private const float AnswerLimitSeconds = 5f;
    private const string DatePattern = "d";

    /// <summary>Counted from 1; every opening starts again at the first page.</summary>
    public static int currentPage = 1;

    public static int maxPages = 1;

    private Routine? refreshing;

    public GUINewspaper() => Instance = this;

    public static GUINewspaper? Instance { get; private set; }

    /// <summary>The page on show, or none while there is no news.</summary>
    public NewspaperManager.NewspaperEntry? ShownEntry { get; private set; }

    private static List<NewspaperManager.NewspaperEntry>? News => NewspaperManager.Instance?.News;

    public override void Open()
    {
        GameManager.OpenNewspaper();
        currentPage = 1;
        var entry = News is [var first, ..] ? first : null;
        maxPages = News is { Count: > 0 } news ? news.Count : 1;
        RefreshPage(entry);
        inputPage.Initialize(new Callback(this, nameof(OnChangePage)), currentPage, maxPages, 1);
    }

    /// <summary>What the game state's opening does: the window alone, without the state.</summary>
    public void ShowWindow() => base.Open();

    public void OnChangePage()
    {
        if (!IsOpen)
            return;

        currentPage = inputPage.ActualValue;
        RefreshPage(News?.ElementAtOrDefault(currentPage - 1));
    }

    /// <summary>The page pays once: its button stays off until the news asked for next shows the page again.</summary>
    public void OnClickCollect()
    {
        buttonReward.Enabled = false;
        NewspaperManager.GetNewspaperReward();
        Run(SendNewsUpdateRequest());
    }

    public void OnClickPayment()
    {
        OnClickClose();
        GameManager.OpenPaymentWindow();
    }

    /// <summary>Leaving the state keeps the window open, so closing does both.</summary>
    public void OnClickClose()
    {
        Close();
        GameManager.CloseOpenWindow();
    }

    /// <summary>Shows the ranking again when it arrives while its page is on show.</summary>
    public void RefreshRanking()
    {
        if (IsOpen && containerLayout03.Visible && ShownEntry is { Layout: RankingLayout })
            FillRanking();
    }

    /// <summary>A picture that arrives after its page has been shown without it takes its place.</summary>
    public void RefreshPictures(NewspaperManager.NewspaperEntry entry)
    {
        if (IsOpen && entry == ShownEntry && !labelLoading.Visible)
            ShowPictures(entry);
    }

    private void RefreshPage(NewspaperManager.NewspaperEntry? entry)
    {
        refreshing?.Stop();
        refreshing = Run(Refresh(entry));
    }

    private IEnumerable<Wait> Refresh(NewspaperManager.NewspaperEntry? entry)
    {
        ShownEntry = entry;
        var manager = NewspaperManager.Instance!;
        if (entry is not null)
        {
            manager.LoadTexture01(entry);
            manager.LoadTexture02(entry);
        }
        else
        {
            manager.IsLoadingTexture01 = manager.IsLoadingTexture02 = false;
            ShowContainer(null);
            labelLoading.Text = Texts.Get("newspaper_noNewsBody");
            labelLoading.Visible = true;
        }
        ShowDate();

        if (entry is null)
        {
            // The headline says it once; the line under it stays blank rather than saying it again.
            header01.Text = Texts.Get("newspaper_noNews");
            header02.Text = "";
            buttonReward.Visible = buttonPayment.Visible = true;
            buttonReward.Enabled = buttonPayment.Enabled = false;
            yield break;
        }

        header01.Text = entry.Header01;
        header02.Text = entry.Header02;
        labelLoading.Text = Texts.Get("newspaper_loading");
        labelLoading.Visible = true;
        ShowContainer(null);
        buttonReward.Visible = buttonPayment.Visible = false;
        foreach (var row in layout03.highscoreElements)
            row.Visible = false;

        do yield return Wait.Seconds(LoadCheckSeconds);
        while (manager.IsLoadingTexture01 || manager.IsLoadingTexture02);

        labelLoading.Visible = false;
        buttonReward.Visible = buttonPayment.Visible = true;
        buttonPayment.Enabled = true;
        if (ContainerOf(entry.Layout) is not { } container)
            yield break;

        ShowContainer(container);
        ShowPictures(entry);
        if (entry.Layout == RankingLayout)
            FillRanking();
        else
            (entry.Layout == 1 ? layout01 : layout02).labelDescription.Text = entry.Text;

        var inMoney = entry.Money != 0;
        labelRewardAmount.Text = Texts.Number(inMoney ? entry.Money : entry.Coins);
        spriteReward.Key = inMoney ? AtlasManager.MoneySymbolName : AtlasManager.DiamondSymbolName;
        buttonReward.Enabled = !entry.PickedUpReward;
        buttonPayment.Visible = entry.Layout != RankingLayout && entry.Type == NewspaperManager.NewsType.Payment;
    }

    private IEnumerable<Wait> SendNewsUpdateRequest()
    {
        yield return Wait.Seconds(RefreshDelaySeconds);
        var asked = News;
        NetworkRequests.GetNewspaper();
        yield return Wait.Seconds(AnswerWaitSeconds);
        // A late answer would leave the page just paid for offering its reward again.
        for (var waited = 0f; News == asked && waited < AnswerLimitSeconds; waited += Time.Delta)
            yield return Wait.Frame;

        // The answer may have brought a shorter list than the one the window opened with.
        var news = News;
        maxPages = news is { Count: > 0 } ? news.Count : 1;
        NewspaperManager.NewspaperEntry? entry = null;
        if (news?.ElementAtOrDefault(currentPage - 1) is not null)
        {
            currentPage = currentPage >= maxPages ? 1 : currentPage + 1;
            inputPage.Initialize(new Callback(this, nameof(OnChangePage)), currentPage, maxPages, 1);
            entry = news[currentPage - 1];
        }
        RefreshPage(entry);

        if (news is { Count: > 0 } && news.TrueForAll(page => page.PickedUpReward))
            BuildingNewspaper.Instance?.SetFinishedDisplay(false);
    }

    private void ShowDate()
    {
        var culture = LanguageHelper.GetDefaultCultureInfo(DeviceLocale.Language)
            ?? LanguageHelper.GetDefaultCultureInfo(DeviceLanguage.English);
        labelDate.Visible = culture is not null;
        if (culture is not null)
            labelDate.Text = Time.UtcNow.ToLocalTime().ToString(DatePattern, culture);
    }

    private void ShowPictures(NewspaperManager.NewspaperEntry entry)
    {
        if (ContainerOf(entry.Layout) is null)
            return;

        var pictures = entry.Layout switch
        {
            1 => layout01.texturePictures,
            2 => layout02.texturePictures,
            _ => layout03.texturePictures,
        };
        SetPicture(pictures[0], entry.LoadedTexture01);
        if (pictures.Count > 1)
            SetPicture(pictures[1], entry.LoadedTexture02);
    }

    private void FillRanking()
    {
        var ranking = NewspaperManager.Instance?.Ranking ?? [];
        foreach (var (index, row) in layout03.highscoreElements.Index())
        {
            row.Visible = index < ranking.Count;
            if (row.Visible)
                row.Initialize(ranking[index]);
        }
    }

    private Widget? ContainerOf(int layout) =>
        layout switch
        {
            1 => containerLayout01,
            2 => containerLayout02,
            RankingLayout => containerLayout03,
            _ => null,
        };

    private void ShowContainer(Widget? shown)
    {
        foreach (var container in (Widget[])[containerLayout01, containerLayout02, containerLayout03])
            container.Visible = container == shown;
    }
}
