using System.Globalization;
using Lindmoor.Art;
using Lindmoor.Client.Util.Languages;
using static Lindmoor.Widgets.Layouts;

namespace Lindmoor.Workbench;

/// <summary>
/// Lays out a news page with sample headlines, text and pictures, so that the page's parts can be placed and sized
/// before there is news to fill them. It makes the device language's culture the process's own, so it is made only on
/// demand, never with the game's windows.
/// </summary>
internal sealed class GUINewspaperPreview : GUIBase
{
    public const string SamplePicture01 = "images/newspaper/newspaper_dummy_1.jpg";
    public const string SamplePicture02 = "images/newspaper/newspaper_dummy_2.jpg";

    private const string LongDatePattern = "D";
    private const string PaymentType = "payment";
    private const string PictureKeyPrefix = "newspaper_preview_";

    private Label header01 = null!;
    private Label header02 = null!;
    private Label labelDate = null!;
    private Sprite texturePicture01 = null!;
    private Sprite texturePicture02 = null!;
    private Label labelDescription = null!;
    private Button buttonPayment = null!;

    /// <summary>1 for one picture beside the text, any other for two pictures over it.</summary>
    public int previewLayout { get; init; } = 1;

    /// <summary>Puts a new preview over whatever the screen shows, and opens it.</summary>
    public static GUINewspaperPreview Show(int layout)
    {
        var preview = new GUINewspaperPreview { previewLayout = layout };
        preview.BecomeModal(dimsBackground: true);
        Canvas.Main.Add(new Panel(Layer.Windows)).Add(preview.Filling());
        preview.Open();
        return preview;
    }

    public void OnClickClose() => Close();

    public void SetLayout(int layout)
    {
        if (layout == 1)
        {
            Place(labelDescription, 400, 335, 36.5f, 115);
            Place(texturePicture01, 440, 383, -217, -75);
            texturePicture02.Visible = false;
        }
        else
        {
            Place(labelDescription, 870, 147, -440, -115);
            Place(texturePicture01, 430, 174, -224.5f, 10);
            texturePicture02.Visible = true;
        }
    }

    public void SetHeader01(string text) => header01.Text = text;

    public void SetHeader02(string text) => header02.Text = text;

    public void SetNewsText(string text) => labelDescription.Text = text;

    public void SetNewsPicture01(string url) => Run(Download(url, texturePicture01));

    public void SetNewsPicture02(string url) => Run(Download(url, texturePicture02));

    public void SetPaymentButton(string newsType) => buttonPayment.Visible = newsType == PaymentType;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetNewsPicture01(SamplePicture01);
        SetNewsPicture02(SamplePicture02);
        if (LanguageHelper.GetDefaultCultureInfo(DeviceLocale.Language) is { } culture)
            CultureInfo.CurrentCulture = culture;
        labelDate.Text = DateTime.Now.ToString(LongDatePattern, CultureInfo.CurrentCulture);

        SetLayout(previewLayout);
        SetHeader01("Ich bin Header1");
        SetHeader02("Und ich Header 2");
        SetNewsText("Und zusammen sind wir ein Text!");
    }

    protected override Widget Layout()
    {
        buttonPayment = Theme.Premium("newspaper_payment", null);
        buttonPayment.Price.Visible = false;
        return Theme.Dialog(
            "newspaper_title",
            close: nameof(OnClickClose),
            [
                .. GUINewspaper.Masthead(out header01, out header02, out labelDate),
                Stack(
                        texturePicture01 = new Sprite(GUINewspaper.NeutralPicture),
                        texturePicture02 = new Sprite(GUINewspaper.NeutralPicture)
                            .Sized(430, 174)
                            .At(224.5f, 10 + WindowAbovePage),
                        labelDescription = Theme
                            .Body()
                            .Left()
                            .Tinted(GUINewspaper.HeadlineInk)
                            .Verbatim()
                            .Pivoted(Anchor.TopLeft)
                    )
                    .Sized(GUINewspaper.PageWidth, PageHeight),
                Row(new Widget().Grow(), buttonPayment.Hidden()).Wide(GUINewspaper.PageWidth),
            ]
        );
    }

    private const float PageHeight = 390;

    /// <summary>The parts' places are counted from the middle of the window, which lies this far above the page's.</summary>
    private const float WindowAbovePage = 75;

    /// <summary>Sizes a part of the page and puts its pivot at a point counted from the window's middle.</summary>
    private static void Place(Widget part, float width, float height, float x, float y) =>
        part.Sized(width, height).At(x, y + WindowAbovePage);

    /// <summary>A picture is set only when it has come.</summary>
    private static IEnumerable<Wait> Download(string path, Sprite picture)
    {
        var transfer = Transfer.Get(NetworkManager.BaseCdnUrl + path);
        yield return Wait.For(transfer);
        if (transfer.Error is not null || Texture.Decode(transfer.Body) is not { } texture || !picture.Exists())
            yield break;

        var key = PictureKeyPrefix + path;
        Sprites.Add(key, () => texture, texture.Width, texture.Height);
        picture.Key = key;
    }
}
