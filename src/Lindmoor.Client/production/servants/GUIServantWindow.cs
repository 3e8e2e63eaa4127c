namespace Lindmoor.Client;

/// <summary>What both servant windows show: the worker, what he is good for, and a row for each length of rent.</summary>
internal abstract class GUIServantWindow : GUIBase
{
    private Label labelHead = null!;
    private Label labelDescription = null!;
    private Sprite portraitCharacter = null!;

    /// <summary>"2 days", "5 hours" or "1 day, 5 hours".</summary>
    internal static string RentTimeText(int seconds) =>
        TimeSpan.FromSeconds(seconds) switch
        {
            { Days: > 0, Hours: 0 } time => string.Format(Texts.Get("servant_renttimeDays"), time.Days),
            { Days: 0, Hours: > 0 } time => string.Format(Texts.Get("servant_renttimeHours"), time.Hours),
            var time => string.Format(Texts.Get("servant_renttime"), time.Days, time.Hours),
        };

    protected static List<ServantManager.ServantConfig> LongestFirst(IEnumerable<ServantManager.ServantConfig> types) =>
        [.. types.OrderByDescending(type => type.FullRentTime)];

    protected void Introduce(ServantManager.ServantConfig type, string headKey, string descriptionKey)
    {
        labelHead.Text = Texts.Get(headKey);
        labelDescription.Text = Texts.With(descriptionKey, $"{type.ProductionReductionInPercent}%");
        portraitCharacter.ShowIcon(ServantKinds.Portrait(type.TypeID));
    }

    protected Widget Frame(params Widget[] offers)
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Row(
                    Theme.Slot(portraitCharacter = Theme.Icon(size: 150)).Sized(170),
                    labelDescription = Theme.Body().Left().Wide(360)
                )
                .Gap(20),
            Theme.Well(Column(offers).Aligned(x: Align.Stretch).Wide(526))
        );
        labelHead = dialog.Title;
        return dialog;
    }

    /// <summary>
    /// A length of rent and the buttons that take it, of which one shows at a time. They are of one width in every
    /// row, so that the rows line up whichever shows, and leave the length its line.
    /// </summary>
    protected static Widget Offer(Label time, params Button[] buttons)
    {
        foreach (var button in buttons)
            button.Small().Filling();
        return Theme.Card(
            Row(Theme.Icon("time", 44), time.Left().Grow(), Stack(buttons).Wide(OfferButtonWidth)).Wide(494)
        );
    }

    private const float OfferButtonWidth = 250;
}
