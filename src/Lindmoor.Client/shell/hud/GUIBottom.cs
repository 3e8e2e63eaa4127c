namespace Lindmoor.Client;

/// <summary>The panel along the bottom of the screen in which the shop and the friends list their entries, one scroll view at a time.</summary>
internal sealed partial class GUIBottom : GUIBase
{
    private const float SettleSeconds = 0.5f;
    private const float CenterSeconds = 0.75f;

    private int scrollViewNumber;
    private Node? elementToCenter;

    private Shelf Current => scrollViews[scrollViewNumber];

    public override void Open()
    {
        base.Open();
        Run(After(SettleSeconds, Settle));
        if (elementToCenter is { } element)
            Run(After(CenterSeconds, () => CenterOn(element)));
        elementToCenter = null;
    }

    public void ChangeHeader(string text) => labelHeader.Text = text;

    public void ChangeWarning(string text) => labelWarning.Text = text;

    public void ChangeScrollView(int scrollViewNumber)
    {
        ChangeWarning("");
        this.scrollViewNumber = scrollViewNumber;
        foreach (var shelf in scrollViews)
            shelf.View.Visible = shelf == Current;
    }

    /// <param name="element">Goes to the end of the current scroll view.</param>
    /// <param name="center">Scroll to it when the panel next opens.</param>
    public void AddElementsToTable(Node element, bool center)
    {
        Current.Table.Node.Add(element).LocalScale = Vector3.One;
        if (center)
            elementToCenter = element;
    }

    public void OnClickClose() => GameManager.CloseOpenWindow();

    private static IEnumerable<Wait> After(float seconds, Action step)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.Frame;
        step();
    }

    private void Settle()
    {
        Current.View.ResetPosition();
        ShopManager.ForceShopElementsReposition();
    }

    private void CenterOn(Node element)
    {
        if (element.Exists())
            Current.View.CenterOn(element.Require<Widget>());
    }
}
