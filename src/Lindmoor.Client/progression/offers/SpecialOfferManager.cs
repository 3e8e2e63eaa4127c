/*
 * Keeps the current offers, payment bonuses, servant kinds and gift boxes in static lists that the
 * network callbacks fill and the windows read. The component counts the deadlines down each frame
 * and places new boxes under GiftParent. Static methods reach it through instance, which OnCreate
 * sets, so a new gift must not arrive before that. Loading a level empties the lists, except the
 * servant kinds.
 */
namespace Lindmoor.Client;

/// <summary>The timed offers, and the row of gift boxes in which purchases and presents arrive.</summary>
internal sealed partial class SpecialOfferManager : Component
{
    private const float CameraSeconds = 2f;

    private static SpecialOfferManager instance = null!;

    public static List<Offer> ActualOffers { get; private set; } = [];
    public static List<BuildingGift> ActualGifts { get; } = [];
    public static List<PaymentBonus> ActualPaymentBonuses { get; private set; } = [];
    public static List<NPC> ActualNPCs { get; private set; } = [];

    /// <summary>Where the first box stands; the others follow along +x, one a unit.</summary>
    public required Node GiftParent { get; init; }

    public static void SetOffers(List<Offer> offers, List<PaymentBonus> bonuses)
    {
        ActualOffers = offers;
        ActualPaymentBonuses = bonuses;
        GameManager.UpdateSpecialOffersDisplay();
    }

    public static void SetNPCs(List<NPC> npcs) => ActualNPCs = npcs;

    /// <summary>
    /// The offer is looked up by ID, not by reference, because each answer from the network brings
    /// new Offer objects while a window may still hold an older one.
    /// </summary>
    public static void BuyOffer(Offer offer)
    {
        // The button of an offer that has just been bought stays for a moment.
        var isOpen = offer.TimeRemaining is null or >= 0 && ActualOffers.Exists(listed => listed.ID == offer.ID);
        // The deadline and the list are checked first, so an offer that is gone does not bring up
        // the hint about diamonds.
        if (isOpen && Purse.HasDiamondsOrHint(offer.Price))
            NetworkRequests.BuySpecialOffer(offer.ID);
    }

    public static void SetGifts(List<Gift> gifts)
    {
        var arrived = false;
        // The place in the list is the place in the row. When the first of three boxes has been
        // opened, the next list moves the second from x = 1 to x = 0. A box missing from the list
        // is not removed here; OpenGiftCallback does that.
        foreach (var (place, gift) in gifts.Index())
        {
            var position = new Vector3(place, 0, 0);
            if (FindBox(gift.ID) is { } box)
                box.Node.LocalPosition = position;
            else
            {
                instance.Deliver(gift, position);
                arrived = true;
            }
        }

        // What a box holds counts in the shop before it is unpacked.
        if (arrived)
            ShopManager.Refresh();
    }

    public static void OpenGift(int giftID)
    {
        if (FindBox(giftID) is not null)
            NetworkRequests.OpenGift(giftID);
    }

    /// <summary>
    /// An id without a box is ignored, for instance when a level load has cleared the row in the
    /// meantime.
    /// </summary>
    public static void OpenGiftCallback(int giftID)
    {
        if (FindBox(giftID) is not { } box)
            return;

        ActualGifts.Remove(box);
        box.Node.Destroy();
    }

    protected override void OnCreate()
    {
        instance = this;
        GameManager.OnLoadLevel += OnLoadLevel;
    }

    protected override void OnFrame()
    {
        foreach (var offer in ActualOffers)
        {
            // A null deadline fails the comparison and is never counted. The display is updated
            // only in the frame that crosses zero, such as 0.01 to -0.01; after that the first
            // test fails.
            if (offer.TimeRemaining > 0 && (offer.TimeRemaining -= Time.Delta) <= 0)
                GameManager.UpdateSpecialOffersDisplay();
        }

        foreach (var bonus in ActualPaymentBonuses)
        {
            // A bonus that runs out asks for fresh lists, whereas an offer just updates the
            // display.
            if (bonus.TimeRemaining > 0 && (bonus.TimeRemaining -= Time.Delta) <= 0)
                NetworkRequests.GetSpecialOffers();
        }
    }

    private static BuildingGift? FindBox(int giftID) => ActualGifts.Find(box => box.Gift.ID == giftID);

    /// <summary>
    /// The boxes are nodes in the scene, so they are destroyed before the list forgets them.
    /// </summary>
    private static void OnLoadLevel()
    {
        foreach (var box in ActualGifts)
            box.Node.Destroy();
        ActualGifts.Clear();
        ActualOffers = [];
        ActualPaymentBonuses = [];
    }

    private void Deliver(Gift gift, Vector3 position)
    {
        var box = new BuildingGift { Gift = gift };
        GiftParent.Add(ProgressionTemplates.GiftBox(box));
        box.Node.LocalPosition = position;
        ActualGifts.Add(box);

        // The world position is right only once the box has its parent and its local position;
        // read earlier, it would send the effect and the camera to the wrong spot.
        var spot = box.Node.Position;
        Scene.Add(Effects.Arrival()).Position = spot;
        CameraController.CenterOnPoint(spot.xz(), CameraSeconds);
    }
}
