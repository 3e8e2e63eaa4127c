/*
 * Builds the newspaper window's widgets once and leaves their filling to the window's refresh.
 * Layout makes the masthead, then lays three page containers and the loading label over one
 * another in a stack of fixed size, all hidden, above a row with the page input and the two
 * buttons. The refresh writes the texts, waits for the pictures and then shows the container that
 * belongs to the page's layout number. The picture lists and ranking rows exist as soon as the
 * window object does, while the labels, buttons and containers are null until Layout has run.
 */
namespace Lindmoor.Client;

partial class GUINewspaper
{
    /// <summary>
    /// The ranking has this many rows whatever the answer brings: FillRanking hides rows beyond a
    /// shorter ranking and leaves out riders beyond the sixth.
    /// </summary>
    public const int RankingRows = 6;
    /// <summary>
    /// Must equal the layout number that the server sends for a ranking page. NetworkCallbacks
    /// keeps its own constant of the same value, so the two change together.
    /// </summary>
    private const int RankingLayout = 3;
    internal const float PageWidth = 880;
    private const float PageHeight = 300;

    /// <summary>What the newspaper shows where its pictures cannot be had.</summary>
    internal const string NeutralPicture = "newspaper_neutral";

    /// <summary>The ink of the headline and of the news text.</summary>
    internal static readonly Color HeadlineInk = Color.Hex(0x434343);
    private static readonly Color SubheadlineInk = Color.Hex(0x002E4C);

    /// <summary>
    /// Its visibility also serves as state: RefreshPictures leaves the page alone while this label
    /// shows, because the running refresh will put the pictures in itself.
    /// </summary>
    private Label labelLoading = null!;
    private Label header01 = null!;
    private Label header02 = null!;
    private Label labelDate = null!;
    private Button buttonReward = null!;
    private Label labelRewardAmount = null!;
    private Sprite spriteReward = null!;
    private Button buttonPayment = null!;
    private Widget containerLayout01 = null!;
    private Widget containerLayout02 = null!;
    private Widget containerLayout03 = null!;
    private UINumberInput inputPage = null!;

    /// <summary>
    /// The widths fit PageHeight through the proportions below: 420 wide gives 420 * 260 / 400 =
    /// 273 high, and 270 wide gives 175.5, which leaves room for the text under the pair.
    /// </summary>
    public PageLayout layout01 { get; } = new([Picture(420)]);
    public PageLayout layout02 { get; } = new([Picture(270), Picture(270)]);
    public LayoutHighscore layout03 { get; } = new([Picture(380)]);

    protected override Widget Layout()
    {
        // The amount and the symbol are parts of the button itself, so the refresh changes the
        // button's face by writing to these two fields.
        buttonReward = Theme.Pay("newspaper_collect", nameof(OnClickCollect));
        (labelRewardAmount, spriteReward) = (buttonReward.Price, buttonReward.Icon);
        // This button leads to the payment window and sells nothing at a set price, so its price
        // label is hidden.
        buttonPayment = Theme.Premium("newspaper_payment", nameof(OnClickPayment));
        buttonPayment.Price.Visible = false;
        // Both descriptions have to exist before the tree below takes them in. The first stands
        // beside its picture and gets 11 lines, the second lies under two pictures and gets 4.
        layout01.labelDescription = Description(400, 11);
        layout02.labelDescription = Description(PageWidth - 20, 4);

        // The fields are assigned while the tree is being built, so each holds the very widget
        // that is on screen.
        return Theme.Dialog(
            "newspaper_title",
            close: nameof(OnClickClose),
            [
                .. Masthead(out header01, out header02, out labelDate),
                Stack(
                        containerLayout01 = Row(layout01.texturePictures[0], layout01.labelDescription)
                            .Gap(24)
                            .Hidden(),
                        containerLayout02 = Column(
                                Row([.. layout02.texturePictures]).Gap(20),
                                layout02.labelDescription
                            )
                            .Gap(10)
                            .Hidden(),
                        containerLayout03 = Row(
                                layout03.texturePictures[0],
                                Column(
                                        Theme.Caption("newspaper_ranking"),
                                        Column([.. layout03.highscoreElements]).Gap(4)
                                    )
                                    .Gap(6)
                                    .Wide(460)
                            )
                            .Gap(24)
                            .Hidden(),
                        labelLoading = Theme.Body().Hidden()
                    )
                    .Sized(PageWidth, PageHeight),
                Row(inputPage = new() { ShowMaxValue = true }, new Widget().Grow(), buttonPayment, buttonReward)
                    .Gap(14)
                    .Wide(PageWidth),
            ]
        );
    }

    /// <summary>The headline, the line under it and the dated rule that open every page.</summary>
    internal static Widget[] Masthead(out Label headline, out Label subheadline, out Label date) =>
        [
            headline = Theme.Heading().FontSized(30).Lines(2).Wide(PageWidth).Tinted(HeadlineInk).Verbatim(),
            subheadline = Theme.Body().Lines(2).Wide(PageWidth).Tinted(SubheadlineInk).Verbatim(),
            Row(Theme.Divider().Grow(), date = Theme.Note().Lines(1).Verbatim()).Gap(10).Wide(PageWidth),
        ];

    /// <summary>A picture of the newspaper's proportions, which shows the neutral one until its own has come.</summary>
    private static Sprite Picture(float width) =>
        new Sprite(NeutralPicture).Sized(width, width * PictureHeight / PictureWidth);

    /// <summary>
    /// Going back to the neutral key matters because the sprites are shared by all pages of a
    /// layout; otherwise a page without its picture would show the one of the page before.
    /// </summary>
    private static void SetPicture(Sprite picture, NewspaperManager.LoadedPicture? loaded) =>
        picture.Key = loaded?.Key ?? NeutralPicture;

    private static Label Description(float width, int lines) =>
        Theme.Body().Lines(lines).Wide(width).Left().Tinted(HeadlineInk).Verbatim();

    /// <summary>
    /// Only the ratio of these two counts, since Picture scales the height from the width it is
    /// given.
    /// </summary>
    private const float PictureWidth = 400;
    private const float PictureHeight = 260;

    /// <summary>A page of one or two pictures and a text.</summary>
    internal sealed class PageLayout(List<Sprite> pictures)
    {
        /// <summary>
        /// The order is fixed: index 0 takes the entry's first picture and index 1, where there is
        /// one, its second.
        /// </summary>
        public List<Sprite> texturePictures { get; } = pictures;
        public Label labelDescription { get; set; } = null!;
    }

    /// <summary>A page of a picture and the pony ranking.</summary>
    internal sealed class LayoutHighscore(List<Sprite> pictures)
    {
        public List<Sprite> texturePictures { get; } = pictures;

        /// <summary>
        /// Made once and used again for each ranking. Layout places these same instances, so
        /// filling a row here changes what is on screen.
        /// </summary>
        public List<GUIPonyHighscoreElement> highscoreElements { get; } =
        [.. Enumerable.Range(0, RankingRows).Select(_ => new GUIPonyHighscoreElement())];
    }
}
