namespace Lindmoor.Client;

/// <summary>
/// The four faces of a slot on a board of customers, of which one shows at a time: the customer's card, a customer on
/// the way, the next slot for sale, and a slot that cannot be had yet. Selecting the card lifts it out of the row.
/// </summary>
internal sealed class SlotFaces
{
    private const float SelectedTilt = 5f;

    public required Button Card { get; init; }
    public required Button OnTheWay { get; init; }
    public required Button ForSale { get; init; }
    public required Sprite Locked { get; init; }
    public required Sprite Shadow { get; init; }

    /// <summary>
    /// The faces stacked in a slot of the given size. The card is the element's own; the face of a customer on the way
    /// shows a caption over the diamonds that skip the wait, and calls <paramref name="onTheWayHandler"/>; the slot for
    /// sale is titled with <paramref name="newSlotKey"/>, shows its price and calls <paramref name="onBuy"/>.
    /// </summary>
    public static SlotFaces Make(
        Button card,
        string onTheWayHandler,
        out Label onTheWayCaption,
        out Label skipPrice,
        string newSlotKey,
        string onBuy,
        out Label price,
        Widget? lockedMark = null
    )
    {
        // Selecting it switches it off, which must not look as if it were out of reach.
        card.Reacts = false;

        // Only a picture: the whole slot is the button.
        var plus = Theme.Round("plus").Sized(60);
        plus.Tappable = false;

        Widget[] onTheWay = [onTheWayCaption = Theme.Caption(), Spacer(10), Price("Diamant", out skipPrice)];
        return new()
        {
            Card = card,
            OnTheWay = Tap(onTheWayHandler, Theme.Slot(onTheWay).Filling()),
            ForSale = Tap(onBuy, Theme.Slot(Theme.Caption(newSlotKey), plus, Price("Diamant", out price)).Filling()),
            Locked = lockedMark is null ? Theme.Slot() : Theme.Slot(lockedMark),
            Shadow = Theme.Icon("glow").At(0, 0).Tinted(Palette.Gold).Hidden(),
        };
    }

    /// <summary>A price tag of the given currency, and its amount to be filled in.</summary>
    public static PriceTag Price(string icon, out Label amount)
    {
        var tag = Theme.Price(icon);
        amount = tag.Label;
        return tag;
    }

    /// <param name="glow">The side of the glow behind a selected card.</param>
    public Widget Layout(Vector2 size, float glow)
    {
        Shadow.Sized(glow);
        return Stack(Shadow, Locked.Filling(), Card.Filling(), OnTheWay.Filling(), ForSale.Filling())
            .Sized(size.X, size.Y);
    }

    public void ShowOnly(Widget face)
    {
        foreach (var other in (Widget[])[Card, OnTheWay, ForSale, Locked])
            other.Visible = other == face;
    }

    public void Select(bool selected, float scale)
    {
        Card.Enabled = !selected;
        Card.Node.LocalRotation = Rotations.Euler(0, 0, selected ? SelectedTilt : 0);
        Card.Node.LocalScale = new(selected ? scale : 1);
        Shadow.Visible = selected;
    }
}
