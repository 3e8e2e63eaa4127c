/*
 * Builds the row of shop tabs and the slide with which it opens and closes. Each call of Tab also
 * appends a record to Tabs, which the other half of the class searches to switch overlays,
 * visibility and counts. TabOf uses First, so it throws for an identifier that has no tab here.
 */
using static Lindmoor.Client.ShopManager;

namespace Lindmoor.Client;

partial class GUIShop
{
    protected override Widget Layout()
    {
        // Starts lower by the panel's height plus 80, which is as much as a tab is high.
        var slide = new SlideTween
        {
            From = new(0, -GUIBottom.PanelHeight - 80),
            To = Vector2.Zero,
            Ease = Ease.Out,
        };
        OpensAndClosesWith(slide);

        return Row(
                Tab(ShopTab.Outside, handler: null),
                Tab(ShopTab.Event, nameof(OnClickEvent)),
                Tab(ShopTab.Fields, nameof(OnClickFields), Theme.Badge()),
                Tab(ShopTab.Buildings, nameof(OnClickBuildings), Theme.Badge()),
                Tab(ShopTab.Animals, nameof(OnClickAnimals), Theme.Badge()),
                Tab(ShopTab.Decoration, nameof(OnClickDecoration), Theme.Badge()),
                Tab(ShopTab.Tools, nameof(OnClickTools))
            )
            .Gap(2)
            .Anchored(Anchor.BottomRight, -78, GUIBottom.PanelHeight - 28)
            .Animated(slide);
    }

    /// <summary>
    /// Without a newCount the record holds null, and UpdateNewItemsCount passes over that tab.
    /// </summary>
    private Button Tab(ShopTab identifier, string? handler, Badge? newCount = null)
    {
        var overlay = new Sprite("tab_on").Filling();
        var tab = new Button("tab") { SoundKey = "ui_click" }
            .Calling(handler)
            .Sized(88, 80)
            .With(
                overlay,
                Column(Theme.Icon($"shop_{identifier}", 46), Theme.Caption($"shop_tab{identifier}").FontSized(16))
                    .Gap(0)
                    .Pad(0, 0, 0, 4),
                newCount
            );
        Tabs.Add(new(identifier, tab, overlay, newCount));
        return tab;
    }
}
